namespace Moltra.World;

/// <summary>A reference to a storage yard, which the world's owner carries for tools and tests.</summary>
public sealed class ArcadeController : Component
{
    public ItemCollectArea? ItemCollectArea { get; set; }

    public ItemCollectArea? GetItemCollectArea() => ItemCollectArea;
}
