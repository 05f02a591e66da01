/*
 * Builds the controls that are pressed, typed into, ticked or scrolled out of the kit's plain
 * pieces. Each builder puts together a small tree of widgets, hands the parts that change to the
 * control component and answers that component, not the plate under it. The coloured buttons go
 * through ThickButton, which sets Face; Skin falls back to the button's own widget where Face is
 * null, as on a Chooser's options.
 */
namespace Moltra.Content;

public static partial class UiKit
{
    const float ButtonCorner = 40;
    const float ButtonLip = 12;
    const float ButtonTravel = 8;

    /// <summary>A button in one of the coloured <see cref="Skins"/>. What it holds is placed on its face, and sinks with it.</summary>
    public static Button ThickButton(Sprite skin, float width, float height, params IEnumerable<Component> content)
    {
        // A corner cannot be rounder than half the height: a button 60 high gets 30, one 130 high
        // keeps 40.
        var corner = Math.Min(ButtonCorner, height / 2);
        // The lower inset centres the content on the area above the lip, not on the whole picture.
        var top = Box("Top").Stretched(0, 0, 0, ButtonLip).Holding(content);
        var face = Patch(skin, Color.White, corner).Stretched().Named("Face").Holding(top);
        // As large as the face but one travel lower, so a face that has sunk all the way covers
        // it.
        var shadow = Plate(Palette.Ink.WithAlpha(0.3f), corner * 0.82f).Stretched(0, ButtonTravel, 0, -ButtonTravel);
        return new Button { Face = face.Widget, Travel = ButtonTravel }.OnWidget("Button").Sized(width, height).Holding(shadow, face);
    }

    /// <summary>
    /// The text grows with the height, 130 giving 50.7, and stays at 30 for buttons lower than
    /// about 77.
    /// </summary>
    public static Button TextButton(Sprite skin, string caption, float width = 400, float height = 130) =>
        ThickButton(skin, width, height, Outlined(caption, Math.Max(30, height * 0.39f)).Stretched(24, 0, 24, 0)).Named(caption);

    public static Button IconButton(Sprite skin, Sprite icon, float size = 130) =>
        ThickButton(skin, size, size, Picture(icon, size * 0.68f)).Named(icon.Name);

    /// <summary>Already placed on the top right corner of a card.</summary>
    public static Button CloseButton() => IconButton(Skins.Red, Icons.Close, 112).Centred(Anchor.TopRight, -30, -22).OverWorld(hides: true);

    /// <summary>The picture of a thick button, for changing its colour.</summary>
    public static Image Skin(this Button button) => (button.Face ?? button.Widget).Node.Require<Image>();

    /// <summary>The first text on a button.</summary>
    public static Label Caption(this Button button) =>
        button.Node.GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"\"{button.Node}\" has no text.");

    public static TextField InputField(string hint, float width, float height = 100, bool isMasked = false)
    {
        var text = Text("", 40, TextAlign.Left).Stretched(30, 0, 30, 0);
        // Has the same insets and alignment as the text, so that typing starts where the hint
        // stood.
        var placeholder = Paragraph(hint, 38, TextAlign.Left, SoftInk).Stretched(30, 0, 30, 0);
        return FramedPlate(Color.White, 30).Sized(width, height).Holding(placeholder, text)
            .Plus(new TextField { Label = text, Placeholder = placeholder.Node, IsMasked = isMasked }).Named("Field");
    }

    public static Toggle CheckBox(float size = 80)
    {
        var mark = Picture(Icons.Check, size * 0.9f).Inactive();
        return FramedPlate(Color.White, 28).Sized(size, size).Holding(mark).Plus(new Toggle { Mark = mark.Node }).Named("CheckBox");
    }

    public static DropDown Chooser(float width, float height = 90)
    {
        // The right inset of 80 keeps a long caption clear of the arrow, which takes up 22 + 48 =
        // 70.
        var caption = Text("", 36, TextAlign.Left).Stretched(28, 0, 80, 0);
        return FramedPlate(Color.White, 30).Sized(width, height).Holding(caption, Picture(Icons.ArrowDown, 48).Pinned(Anchor.Right, -22))
            .Plus(new DropDown { Caption = caption, BuildOption = Option }).Named("Chooser");

        // Handed over as a function, so that options can be made from their texts later. It sets
        // no size; that has to come from whatever holds the option.
        static Button Option(string text) =>
            FramedPlate(Palette.Paper, 20).Holding(Text(text, 36, TextAlign.Left).Stretched(28, 0, 28, 0)).Plus(new Button()).Named(text);
    }

    /// <summary>A column that scrolls. Rows added to its content later line up too.</summary>
    public static ScrollView ScrollList(float spacing, params IEnumerable<Component> rows)
    {
        var content = new LayoutGroup { IsVertical = true, Spacing = spacing, Padding = spacing, FitsContent = true }
            .OnWidget("Content").Across(Anchor.Top, 0).Holding(rows);
        return new ScrollView { Content = content.Widget }.OnWidget("List").Holding(content);
    }
}
