namespace Moltra.World;

/// <summary>The first layout: raw material goes straight from the yard to the truck, and every building has to be bought.</summary>
public sealed class Area1 : ArcadeIdleArea
{
    public override AreaType GetAreaType() => AreaType.Area1;

    protected override void WriteInitialUnlocks()
    {
        MyAreaData.UnlockMaterial(ResourceType.Dirt1, MyAreaData, false);
        Unlock(LocationType.CollectArea, LocationType.SellPoint2, LocationType.ExcavationSite);
        Unlock(LocationType.MoneyCollect, LocationType.NextArea);
    }
}
