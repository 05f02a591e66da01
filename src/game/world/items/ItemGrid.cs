namespace Moltra.World;

/// <summary>Cells numbered from 1: a column fills towards +Z, columns follow towards -X, and full layers stack upwards.</summary>
public sealed class ItemGrid
{
    /// <summary>The first column lies one <see cref="XOffset"/> to its left.</summary>
    public required Node Origin { get; init; }

    /// <summary>Columns in a layer, and cells in a column.</summary>
    public required (int X, int Y) LayoutSize { get; init; }

    public required float XOffset { get; init; }
    public required float YOffset { get; init; }
    public required float ZOffset { get; init; }

    /// <summary>From 0.</summary>
    public int LayerOf(int cell) => (cell - 1) / (LayoutSize.X * LayoutSize.Y);

    /// <summary>From 1.</summary>
    public int ColumnOf(int cell) => (cell - 1) / LayoutSize.Y % LayoutSize.X + 1;

    /// <summary>Relative to the origin, which stays right while the location is still growing into view.</summary>
    public Vector3 GetLocalPosition(int cell) =>
        new(-ColumnOf(cell) * XOffset, LayerOf(cell) * YOffset, (cell - 1) % LayoutSize.Y * ZOffset);

    public Vector3 GetPosition(int cell) => Origin.TransformPoint(GetLocalPosition(cell));
}
