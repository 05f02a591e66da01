namespace Moltra.Platform;

/// <summary>Outlined text in the world. It lies centred in its node's XY plane and is read from -Z.</summary>
public sealed class Text3D : Visual
{
    TextBlock? block;

    public string Text
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = "";

    /// <summary>The font's size in the node's units.</summary>
    public float Size { get; init; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>None for plain letters, as on a sign.</summary>
    public Color? Outline { get; init; } = Color.Hex(0x26304A);

    /// <summary>A generous guess, since only the painter knows the letters' widths.</summary>
    public override Extent LocalExtent => Extent.Around(default, new Vector3(0.5f * Text.Length, 1 + Text.AsSpan().Count('\n'), 0) * Size);

    internal override void Submit(DrawList list)
    {
        if (Opacity > 0 && Text.Length > 0 && list.Sees(WorldExtent)) list.Texts.Add(this);
    }

    /// <summary>The rectangle that its letters take in its node's XY plane, as they are drawn.</summary>
    public Bounds2 Letters => Bounds2.Around(default, Arranged.Size);

    /// <summary>How much of it is drawn, from 0 to 1: less while the label that it is part of fades.</summary>
    public new float Opacity => base.Opacity;

    internal override Bounds2? DrawnRectangle => Text.Length > 0 ? Letters : null;

    TextBlock Arranged => (block ??= new TextBlock()).Arrange(Text, new TextStyle(Size), new Vector2(float.PositiveInfinity));

    /// <summary>What the player must read is drawn over all that stands in the world; a name, as a thing of the world.</summary>
    internal bool IsDrawnOverWorld => Label is { IsName: false };

    internal void Draw(QuadList quads) => Arranged.Draw(quads, new Brush(WorldMatrix) { Alpha = Opacity }, default, Color, Outline);
}
