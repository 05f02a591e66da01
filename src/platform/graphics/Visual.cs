namespace Moltra.Platform;

/// <summary>A component that is drawn where its node is, for as long as it is enabled and its node active.</summary>
public abstract class Visual : Component
{
    /// <summary>The box around it in the world, as of the last frame drawn.</summary>
    internal Extent WorldExtent;

    internal Matrix4x4 WorldMatrix;
    internal StageCell? Cell;
    internal int PlaceInCell;
    internal bool AwaitsFiling;

    /// <summary>As of the last filing, the label that it is part of.</summary>
    internal WorldLabel? Label;

    /// <summary>How much of it is drawn: less while the label that it is part of fades.</summary>
    internal float Opacity => Label?.Opacity ?? 1;

    /// <summary>What it draws in its node's XY plane, where that is a flat thing to read; none for a solid.</summary>
    internal virtual Bounds2? DrawnRectangle => null;

    /// <summary>The box around it in its node's space.</summary>
    public abstract Extent LocalExtent { get; }

    internal abstract void Submit(DrawList list);

    /// <summary>Runs when the visual has been filed afresh, after it or one of its ancestors moved or was hung elsewhere.</summary>
    internal virtual void Filed() { }

    protected override void OnEnable() => Changed();

    protected override void OnDisable() => Cell?.Remove(this);

    protected internal override void OnMoved() => Changed();

    /// <summary>To be called when <see cref="LocalExtent"/> changes.</summary>
    protected void Changed()
    {
        if (IsLive && !AwaitsFiling) Stage.Current.FileLater(this);
    }
}
