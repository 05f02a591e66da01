namespace Moltra.World;

/// <summary>The kind of a location of an area. Saved as its number.</summary>
public enum LocationType
{
    Factory,
    Gym,
    Office,
    SellPoint1,
    SellPoint2,
    SellPoint3,
    CollectArea,
    ExcavationSite,
    MoneyCollect,
    NextArea,
    ProcessMachine,
    InputPoint,
    OutputPoint,
    MoneyCollectMagnet = 41,
    ExtraInputArea = 42,
    ExtraOutputArea = 43,

    /// <summary>In a plural lookup, every location of the requested class.</summary>
    Any = 99,
}
