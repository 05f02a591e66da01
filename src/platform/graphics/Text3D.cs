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
        if (list.Sees(WorldExtent)) list.Texts.Add(this);
    }

    internal void Draw(QuadList quads) => (block ??= new TextBlock())
        .Arrange(Text, new TextStyle(Size), new Vector2(float.PositiveInfinity))
        .Draw(quads, new Brush(WorldMatrix), default, Color, Outline);
}
