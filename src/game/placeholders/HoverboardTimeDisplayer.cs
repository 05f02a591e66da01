namespace Moltra.LiveOps;

// TODO
public class HoverboardTimeDisplayer : Component;
