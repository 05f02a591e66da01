namespace Moltra.Platform;

/// <summary>Draws a rope or cable through points in the world.</summary>
public sealed class TubeRenderer : Component, IDrawable
{
    static readonly Mesh Segment = Shapes.Cylinder(1, 1, sides: 10);

    /// <summary>Read whenever a frame is drawn, so its owner may go on changing the list.</summary>
    public IReadOnlyList<Vector3> Points { get; set; } = [];

    public float Radius { get; init; } = 0.1f;

    public Material Material { get; set; } = new();

    public void Draw(DrawList list)
    {
        for (var index = 1; index < Points.Count; index++)
        {
            var along = Points[index] - Points[index - 1];
            var length = along.Length();
            if (length < 1e-5f) continue;
            along /= length;
            var across = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));

            // Segments overlap by their radius, which closes the gap on the outside of a bend.
            var matrix = Matrix4x4.Create(
                new Vector4(across * Radius, 0),
                new Vector4(along * (length + Radius), 0),
                new Vector4(Vector3.Cross(across, along) * Radius, 0),
                new Vector4((Points[index] + Points[index - 1]) / 2, 1));
            list.Add(Segment, Material, matrix, Color.White);
        }
    }

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
