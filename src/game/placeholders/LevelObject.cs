namespace Moltra.World;

// TODO: delete this file when the real type lands.
public class LevelObject : Component;
