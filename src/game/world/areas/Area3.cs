namespace Moltra.World;

/// <summary>The layout of the odd levels after the first.</summary>
public sealed class Area3 : ProcessingArea
{
    protected override ResourceType FirstLine => ResourceType.Diamond;

    public override AreaType GetAreaType() => AreaType.Area3;
}
