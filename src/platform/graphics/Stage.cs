using System.Runtime.InteropServices;

namespace Moltra.Platform;

/// <summary>
/// Everything that a run shows in the world, filed by place so that a frame visits only what lies near the view.
/// Filing waits until a frame is drawn: what rests, and a run that is never drawn, cost nothing.
/// </summary>
public sealed class Stage
{
    const float CellWidth = 12;

    static readonly PerRun<Stage> OfRun = new(() => new Stage());

    readonly Dictionary<(int X, int Y, int Z), StageCell> cellAt = [];
    readonly List<StageCell> cells = [];
    readonly List<Visual> unfiled = [];
    readonly List<IDrawable> drawables = [];
    int tidyAtCount = 1024;

    public static Stage Current => OfRun.Value;

    internal List<Camera> Cameras { get; } = [];
    internal List<Sky> Skies { get; } = [];

    public void Add(IDrawable drawable) => drawables.Add(drawable);

    public void Remove(IDrawable drawable) => drawables.Remove(drawable);

    /// <summary>Fills a list with what the main camera sees. Without a camera it leaves the list empty and answers false.</summary>
    public bool Collect(DrawList list)
    {
        list.Clear();
        if (Camera.Main is not { } camera) return false;
        list.Begin(camera, Skies.LastOrDefault()?.Lighting ?? Lighting.Day);

        foreach (var visual in unfiled) File(visual);
        unfiled.Clear();

        foreach (var cell in cells)
        {
            if (cell.Visuals.Count == 0 || !list.SeesOrIsShadedBy(cell.Extent)) continue;
            foreach (var visual in cell.Visuals) visual.Submit(list);
        }

        foreach (var drawable in drawables) drawable.Draw(list);
        list.End();
        return true;
    }

    internal void FileLater(Visual visual)
    {
        // A run that is not drawn never empties the list, which would keep destroyed things alive.
        if (unfiled.Count >= tidyAtCount)
        {
            foreach (var waiting in unfiled) waiting.AwaitsFiling = waiting.IsLive;
            unfiled.RemoveAll(static waiting => !waiting.IsLive);
            tidyAtCount = Math.Max(tidyAtCount, 2 * unfiled.Count);
        }

        visual.AwaitsFiling = true;
        unfiled.Add(visual);
    }

    void File(Visual visual)
    {
        visual.AwaitsFiling = false;
        visual.Cell?.Remove(visual);
        if (!visual.IsLive || visual.LocalExtent.IsEmpty) return;

        visual.WorldMatrix = visual.Node.LocalToWorld;
        visual.WorldExtent = visual.LocalExtent.Transformed(visual.WorldMatrix);
        if (visual.WorldExtent.Size == Vector3.Zero) return;
        visual.Label = visual.Node.GetInParent<WorldLabel>();
        visual.Filed();

        var place = Vector3.Round(visual.WorldExtent.Center / CellWidth);
        ref var cell = ref CollectionsMarshal.GetValueRefOrAddDefault(cellAt, ((int)place.X, (int)place.Y, (int)place.Z), out _);
        if (cell == null) cells.Add(cell = new StageCell());
        cell.Add(visual);
    }
}
