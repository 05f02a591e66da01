namespace Moltra.Core;

/// <summary>The keys that the game asks the pools for. Workers are keyed by the name of their template.</summary>
public static class PoolTags
{
    public const string Item = "Item";
    public const string Money = "Money";
    public const string FirstAreaTruck = "Truck1";
    public const string LaterAreaTruck = "Truck2";
    public const string Currency = "Currency";
    public const string DirtCrack = "DirtCrack";
    public const string StoneCrack = "StoneCrack";
    public const string ExcavatorSpark = "ExcavatorSpark";
    public const string GroundExplosion = "GroundExplosion";
}
