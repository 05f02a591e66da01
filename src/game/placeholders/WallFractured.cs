namespace Moltra.World;

// TODO
public class WallFractured : Component;
