namespace Moltra.Platform;

/// <summary>The visuals whose centres lie in one cube of the world.</summary>
sealed class StageCell
{
    public List<Visual> Visuals { get; } = [];

    /// <summary>Holds every visual of the cell whole. It only grows until the cell is empty again.</summary>
    public Extent Extent { get; private set; } = Extent.Empty;

    public void Add(Visual visual)
    {
        (visual.Cell, visual.PlaceInCell) = (this, Visuals.Count);
        Visuals.Add(visual);
        Extent = Extent.Including(visual.WorldExtent);
    }

    public void Remove(Visual visual)
    {
        var last = Visuals[^1];
        Visuals[last.PlaceInCell = visual.PlaceInCell] = last;
        Visuals.RemoveAt(Visuals.Count - 1);
        visual.Cell = null;
        if (Visuals.Count == 0) Extent = Extent.Empty;
    }
}
