namespace Moltra.Underground;

/// <summary>The rope that all the tools hang on, which reddens as it runs out.</summary>
public sealed class ToolRope
{
    /// <summary>Where the rope's length is measured from, in the dig site's space.</summary>
    public static readonly Vector3 Anchor = new(0, 10, 0);

    const float SpawnedShare = 0.25f;
    const float LengthMultiplier = 0.01f;

    static readonly Color Slack = new(0.3584906f, 0.3584906f, 0.3584906f);
    static readonly Color Taut = new(1, 0, 0);

    public required Rope Rope { get; init; }
    public required TubeRenderer Renderer { get; init; }
    public required Material NormalRopeMaterial { get; init; }
    public required Material StretchedRopeMaterial { get; init; }
    public required RopeLengthIndicator RopeLengthIndicator { get; init; }

    public void Rebuild(float length)
    {
        Rope.SpawnPoints[1] = Anchor - new Vector3(0, SpawnedShare * length, 0);
        Rope.SimulationLengthMultiplier = LengthMultiplier;
        Rope.Rebuild();
    }

    public void TieTo(UndergroundTool tool) => Rope.Connection = (tool.Node, tool.RopeConnectionPoint);

    public void Relax()
    {
        Rope.Tautness = 0;
        Renderer.Material = NormalRopeMaterial;
        RopeLengthIndicator.SetAlpha(0);
    }

    /// <param name="stretch">0 one unit before the rope's end, 1 at it.</param>
    public void Stretch(float stretch)
    {
        Rope.Tautness = stretch;
        Renderer.Material = StretchedRopeMaterial;
        StretchedRopeMaterial.Color = Color.Lerp(Slack, Taut, Maths.Clamp01(stretch));
        RopeLengthIndicator.SetAlpha(stretch);
    }
}
