using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>Gathers the parts of one tool, so that they can all be given the paint of the layout.</summary>
sealed class ToolParts
{
    /// <summary>The tools are drawn this far forward, so that rubble never hides them.</summary>
    public const float FrontZ = -0.85f;

    public static readonly Vector3 ColliderCenter = new(0, 0, Rubble.PlaneZ);

    /// <summary>One for each layout.</summary>
    public static readonly Color[] PaintColors = [Palette.Yellow, Palette.Teal, Palette.Orange];

    public List<MeshRenderer> Renderers { get; } = [];

    public static Material[] Paints() => [.. PaintColors.Select(paint => new Material(paint) { Gloss = 0.4f })];

    /// <summary>Far heavier than the rubble, which it shoulders aside.</summary>
    public static RigidBody Body(Freedom freedom) =>
        new() { IsKinematic = true, UseGravity = false, Mass = 130, Friction = 0, Freedom = freedom, Damping = (0, 0) };

    /// <summary>A disc that faces the camera.</summary>
    public static Shape Wheel(float radius, float depth, int sides = 20) =>
        Cylinder(radius, depth, sides, bevel: MathF.Min(0.06f, radius / 4)).Turned(x: 90);

    /// <summary>Copies turned evenly about the axis that faces the camera.</summary>
    public static Shape Spokes(Shape shape, int count) => Shape.Many(count, index => shape.Turned(z: 360f * index / count));

    /// <summary>The eye that the rope is tied to, on top of the vacuum and the drill.</summary>
    public static Shape Shackle() => Torus(0.15f, 0.06f, segments: 12).Turned(x: 90).At(0, 1.18f, 0).Painted(Palette.Steel);

    public Node Part(Shape shape)
    {
        var node = Model(shape).At(0, 0, FrontZ);
        Renderers.Add(node.Require<MeshRenderer>());
        return node;
    }
}
