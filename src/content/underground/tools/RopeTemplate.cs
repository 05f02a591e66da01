/*
 * Connects a Rope to the TubeRenderer that draws it and to the sign for its maximum length, then
 * returns them in a ToolRope with a material for each of its two states.
 */
namespace Moltra.Content;

/// <summary>The rope, and the sign that says where it ends.</summary>
static class RopeTemplate
{
    public static ToolRope Build()
    {
        var rope = new Rope { SpawnPoints = [ToolRope.Anchor, Vector3.Zero], Offset = new Vector3(0, 0, ToolParts.FrontZ + 0.3f) };
        // Takes its points from the rope, which must therefore be created first.
        var renderer = new TubeRenderer { Points = rope.Points, Radius = 0.075f };
        var text = new Text3D { Text = "MAX\nLENGTH", Size = 0.62f };
        var strain = DigEffects.Strain();
        // At -1.6 the text stands in front of the strain effect at -1.1.
        var sign = new Node("Text").With(text, new WorldLabel { KeepsOnScreen = true }).At(0, 0, -1.6f);
        var indicator = Node.Group("RopeLengthIndicator", sign, strain.Node.At(0, 0, -1.1f))
            .Add(new RopeLengthIndicator { MaximumLengthParticle = strain, MaximumLengthText = text });
        Node.Group("Rope", indicator.Node).With(rope, renderer);
        return new ToolRope
        {
            Rope = rope,
            Renderer = renderer,
            NormalRopeMaterial = new Material(new Color(0.36f, 0.36f, 0.36f).Lighter(0.25f)) { Emission = 0.4f },
            StretchedRopeMaterial = new Material { Emission = 0.6f },
            RopeLengthIndicator = indicator,
        };
    }
}
