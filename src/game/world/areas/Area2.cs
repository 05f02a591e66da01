namespace Moltra.World;

/// <summary>The layout of the even levels. The first of them borders on the smaller first area, and introduces the machine.</summary>
public sealed class Area2 : ProcessingArea
{
    /// <summary>Closes the corner towards the first area.</summary>
    public required Node LeftUpperCornerWallPiece { get; init; }

    /// <summary>Closes the corner towards any later area.</summary>
    public required Node LeftUpperCornerWallPiece2 { get; init; }

    protected override ResourceType FirstLine => ResourceType.Gold;

    protected override bool StartsWithMachine => !FollowsFirstArea;

    bool FollowsFirstArea => AreaLevel < 3;

    public override AreaType GetAreaType() => AreaType.Area2;

    public override void LateInit()
    {
        base.LateInit();
        LeftUpperCornerWallPiece.SetActive(FollowsFirstArea);
        LeftUpperCornerWallPiece2.SetActive(!FollowsFirstArea);
    }
}
