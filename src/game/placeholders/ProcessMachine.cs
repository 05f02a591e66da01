namespace Moltra.World;

// TODO
public class ProcessMachine { public List<ProcessSection> ProcessSections { get; } = []; }
