namespace Moltra.World;

// TODO
public class ProcessSection : Component { public bool IsActive => false; }
