namespace Moltra.Platform;

/// <summary>A rectangle of ground that paths take into account while its component is enabled and its node active.</summary>
public abstract class NavRegion(float width, float depth) : Component
{
    Footprint? footprint;

    /// <summary>The rectangle's middle, as X and Z from the node.</summary>
    public Vector2 Center { get; init; }

    internal Footprint Footprint => footprint ??= Platform.Footprint.Of(Node, Center, new(width, depth));

    private protected abstract List<NavRegion> Registry { get; }

    protected override void OnEnable()
    {
        Registry.Add(this);
        OnMoved();
    }

    protected override void OnDisable()
    {
        Registry.Remove(this);
        NavMap.Current.Version++;
    }

    protected internal override void OnMoved()
    {
        footprint = null;
        NavMap.Current.Version++;
    }
}
