/*
 * Builds a fixed scene in an engine of its own and reports the median time to present it, without
 * ticking the engine.
 */
using Moltra.Content;
using Moltra.Desktop;

namespace Moltra.Playtest;

/// <summary>The frame that others are compared with: 3000 lit, shadowed cubes on the ground, all in view.</summary>
static class ReferenceBench
{
    const int Columns = 30;
    const int Rows = 50;
    const int Layers = 2;
    const float Step = 0.36f;

    public static void Measure(Presenter presenter, Figures figures)
    {
        using var engine = Start();
        figures["referenceFrameMs"] = Timings.Of(presenter.Present, repeats: 150, warmUp: 30).Median;
    }

    /// <summary>
    /// SurfaceBench also uses this scene, in turns with its own games. The caller disposes the
    /// engine.
    /// </summary>
    public static Engine Start()
    {
        var engine = new Engine(new EngineOptions());
        var camera = new Node("Camera").At(0, 21.3f, -17.9f).Turned(50).With(new Camera { FieldOfView = 45 });
        var ground = Modelling.Decal(Shapes.Tile(80, 80).Painted(Palette.Green));
        Scenes.Root.Holding([camera, ground, .. Enumerable.Range(0, Columns * Rows * Layers).Select(Cube)]);
        return engine;
    }

    static Node Cube(int index)
    {
        // Index 1534 is column 4, row 1, layer 1, so it stands at (-11, 1, -19) times Step, or
        // (-3.96, 0.36, -6.84).
        var place = new Vector3(index % Columns - Columns / 2f, index / (Columns * Rows), index / Columns % Rows - Rows / 2.5f);
        return Modelling.Model(Shapes.Block(0.25f, 0.25f, 0.25f, bevel: 0), index % 7 < 3 ? Palette.Orange : Palette.Blue).At(place * Step);
    }
}
