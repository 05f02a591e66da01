namespace Moltra.World;

// TODO
public class AreaEngageCollider : Component;
