namespace Moltra.Platform;

/// <summary>What a widget shows. A node has one at most; a disabled one is not drawn, while its children still are.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    internal abstract void Draw(QuadList quads, in Brush brush, Bounds2 bounds);
}
