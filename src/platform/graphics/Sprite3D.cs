namespace Moltra.Platform;

/// <summary>A picture in the world. It lies centred in its node's XY plane and is seen from -Z.</summary>
public sealed class Sprite3D : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>The side of the square that the picture is fitted into, in the node's units.</summary>
    public float Size { get; init; } = 1;

    public Color Color { get; set; } = Color.White;

    internal override Bounds2? DrawnRectangle => Sprite is null ? null : Bounds2.Around(default, new Vector2(Size)).Fit(Sprite.Aspect);

    public override Extent LocalExtent => Extent.Around(default, new Vector3(Size, Size, 0) / 2);

    internal override void Submit(DrawList list)
    {
        if (Sprite != null && Opacity > 0 && list.Sees(WorldExtent)) list.Sprites.Add(this);
    }

    internal void Draw(QuadList quads)
    {
        if (Sprite is null) return;
        quads.AddPicture(new Brush(WorldMatrix), Sprite, Bounds2.Around(default, new Vector2(Size)).Fit(Sprite.Aspect), Color.WithAlpha(Color.A * Opacity));
    }
}
