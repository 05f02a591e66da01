namespace Moltra.Content;

/// <summary>What all screens are built from. Each piece is centred in its parent until it is pinned or stretched.</summary>
public static partial class UiKit
{
    /// <summary>The height of a card's header.</summary>
    public const float HeaderHeight = 140;

    /// <summary>A row or a well that lies on paper.</summary>
    public static readonly Color Sand = Color.Hex(0xF3E4C6);

    /// <summary>Lesser text on paper.</summary>
    public static readonly Color SoftInk = Color.Hex(0x667089);

    const float CardRadius = 52;
    const float CardEdge = 7;

    /// <summary>Enough to reach from inside the safe area, or from a panel that is scaled down, to the screen's edges.</summary>
    const float Bleed = 10_000;

    public static Canvas ScreenCanvas(string name, int sortOrder = 0) => new Canvas { SortOrder = sortOrder }.OnWidget(name);

    /// <summary>A canvas in the world, on which 100 canvas units are <paramref name="scale"/> world units.</summary>
    public static Canvas WorldCanvas(string name, float width, float height, float scale = 1, int sortOrder = 0)
    {
        var canvas = new Canvas { IsInWorld = true, SortOrder = sortOrder }.OnWidget(name).Sized(width, height);
        canvas.Node.Scaled(scale / 100);
        return canvas;
    }

    /// <summary>A rectangle that shows nothing.</summary>
    public static Widget Box(string name, float width = 0, float height = 0) => new Widget().OnWidget(name).Sized(width, height);

    /// <summary>An opacity group that fills its parent.</summary>
    public static OpacityGroup Layer(string name) => new OpacityGroup().OnWidget(name).Stretched();

    public static LayoutGroup Row(float spacing, params IEnumerable<Component> children) =>
        new LayoutGroup { Spacing = spacing }.OnWidget("Row").Holding(children);

    public static LayoutGroup Column(float spacing, params IEnumerable<Component> children) =>
        new LayoutGroup { Spacing = spacing, IsVertical = true }.OnWidget("Column").Holding(children);

    public static Image Picture(Sprite? sprite, float size, Color? tint = null) =>
        new Image { Sprite = sprite, Color = tint ?? Color.White }.OnWidget(sprite?.Name ?? "Picture").Sized(size, size);

    /// <summary>A flat colour that fills its parent.</summary>
    public static Image Backdrop(Color color) =>
        new Image { Sprite = Skins.Solid, Color = color, KeepsAspect = false }.OnWidget("Backdrop").Stretched();

    /// <summary>A rounded rectangle.</summary>
    public static Image Plate(Color color, float radius = 32) => Patch(Skins.Round, color, radius);

    /// <summary>A rounded rectangle with an ink outline.</summary>
    public static Image FramedPlate(Color color, float radius = 40) => Patch(Skins.Framed, color, radius);

    /// <summary>Darkens the whole screen and takes its presses.</summary>
    public static Button Dimmer(float alpha = 0.66f) =>
        Backdrop(Palette.Ink.Darker(0.4f).WithAlpha(alpha)).Stretched(-Bleed).Plus(new Button()).Named("Dimmer");

    /// <summary>A sheet of paper that stops presses.</summary>
    public static Widget Card(float width, float height)
    {
        var edge = Plate(Palette.Ink, CardRadius).Stretched();
        edge.BlocksPointer = true;
        return Box("Card", width, height).OverWorld(hides: true).Holding(
            Plate(Color.Black.WithAlpha(0.25f), CardRadius).Stretched(0, 16, 0, -16),
            edge,
            Plate(Sand.Darker(0.1f), CardRadius - CardEdge).Stretched(CardEdge),
            Plate(Palette.Paper, CardRadius - CardEdge).Stretched(CardEdge, CardEdge, CardEdge, CardEdge + 12));
    }

    public static Widget Card(string title, Color header, float width, float height) => Card(Outlined(title, 68), header, width, height);

    /// <summary>A card whose top <see cref="HeaderHeight"/> is a coloured band with a title.</summary>
    public static Widget Card(Label title, Color header, float width, float height) => Card(width, height).Holding(
        Patch(Skins.RoundTop, header.Lighter(0.35f), CardRadius - CardEdge).Across(Anchor.Top, HeaderHeight - CardEdge, -CardEdge, CardEdge)
            .Holding(
                Patch(Skins.RoundTop, header, CardRadius - CardEdge).Stretched(0, 8, 0, 0),
                Backdrop(header.Darker(0.22f)).Across(Anchor.Bottom, 12),
                title.Stretched(70, 0, 70, 10)));

    /// <summary>A track with a fill inside it. Answers the track; the fill's amount starts at 1.</summary>
    public static Image ProgressBar(Color color, float width, float height, out Image fill)
    {
        const float Edge = 6;
        fill = Plate(color, height / 2 - Edge).Stretched(Edge).Named("Fill");
        return Plate(Palette.Ink, height / 2).Sized(width, height).Holding(Plate(Palette.Road, height / 2 - Edge).Stretched(Edge), fill);
    }

    public static Image Spinner(float size) => Picture(Skins.Spinner, size).Spinning(secondsPerTurn: 0.9f);

    /// <summary>Slowly turning rays, to lie behind a prize.</summary>
    public static Image Rays(Color color, float size) => Picture(Skins.Rays, size, color).Spinning(secondsPerTurn: 16);

    public static T Named<T>(this T part, string name) where T : Component
    {
        part.Node.Name = name;
        return part;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Tilted<T>(this T part, float degrees) where T : Component
    {
        part.Node.Turned(z: degrees);
        return part;
    }

    static Image Spinning(this Image image, float secondsPerTurn)
    {
        image.Plus(Animator.Playing(Clip.Loop(secondsPerTurn).Spin(image.Node, new Vector3(0, 0, -360))));
        return image;
    }

    static Image Patch(Sprite sprite, Color color, float radius) =>
        new Image { Sprite = sprite, Color = color, Corner = radius }.OnWidget("Plate");
}
