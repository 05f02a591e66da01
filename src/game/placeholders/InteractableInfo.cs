namespace Moltra.World;

// TODO: delete this file when the real type lands.
public sealed record InteractableInfo(LocationType LocationType);
