/*
 * Checks where widgets and text end up, either through a canvas in a TestRun, by reading screen
 * bounds and drawn quads, or by arranging a TextBlock directly in a box. The canvas tests change
 * something, tick, and then measure. The last test needs no layout and compares the markup of
 * painted icons.
 */
using static Moltra.Content.UiKit;

namespace Moltra.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920: for 720 by 960 that is 0.5, not
    /// 0.67.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1)]
    [InlineData(540, 960, 0.5f)]
    [InlineData(720, 960, 0.5f)]
    public void Pinned_widgets_keep_their_corner_when_the_screen_changes_even_if_they_were_hidden(float width, float height, float scale)
    {
        using var run = new TestRun();
        var corner = Box("Corner", 200, 100).Pinned(Anchor.TopRight, -20, -40);
        var panel = Box("Panel").Stretched().Holding(corner).Inactive();
        run.Add(ScreenCanvas("Canvas").Holding(panel).Node);

        Display.Size = new Vector2(width, height);
        run.Tick();
        // No tick follows, so the bounds must be right as soon as the panel, hidden during the
        // resize, is shown.
        panel.Node.SetActive(true);

        Assert.Equal(Display.Size - new Vector2(20, 40) * scale, corner.ScreenBounds.Max);
        Assert.Equal(new Vector2(200, 100) * scale, corner.ScreenBounds.Size);
    }

    [Fact]
    public void A_row_stays_centred_as_its_text_grows_and_its_members_come_and_go()
    {
        using var run = new TestRun();
        var tag = PriceTag(size: 40, width: 600, out var icon, out var amount);
        run.Add(ScreenCanvas("Canvas").Holding(tag).Node);

        amount.Text = "123.45K";
        run.Tick();
        // Equal margins on both sides mean that the left edge and the right edge add up to the
        // screen's width.
        Assert.Equal(Display.Width, icon.Widget.ScreenBounds.Min.X + amount.Widget.ScreenBounds.Max.X, tolerance: 0.01);
        Assert.True(icon.Widget.ScreenBounds.Max.X < amount.Widget.ScreenBounds.Min.X);

        icon.Node.SetActive(false);
        run.Tick();
        Assert.Equal(Display.Width / 2, amount.Widget.ScreenBounds.Center.X, tolerance: 0.01);
    }

    /// <summary>
    /// An empty line counts as a line, a single word too wide for the box shrinks, and colour tags
    /// take no room: the last case must wrap like the first.
    /// </summary>
    [Theory]
    [InlineData("one two three four", true, 2, false)]
    [InlineData("one two three four", false, 1, true)]
    [InlineData("one\n\ntwo", false, 3, false)]
    [InlineData("Unbreakableword", true, 1, true)]
    [InlineData("iiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiii", true, 2, true)]
    [InlineData("o<color=#00000000>ne two three four</color>", true, 2, false)]
    public void A_text_wraps_or_shrinks_into_its_box(string text, bool wraps, int lines, bool shrinks)
    {
        var box = new Vector2(260, 200);
        var block = new TextBlock().Arrange(text, new TextStyle(Size: 40, Wraps: wraps), box);
        Assert.Equal((lines, shrinks), (block.LineCount, block.Scale < 1));
        Assert.True(block.Size.X <= box.X && block.Size.Y <= box.Y);
    }

    [Fact]
    public void Spaces_around_a_break_take_no_room()
    {
        // With endless width only the written break splits the text, so spaces left at either side
        // of it would show up as extra width.
        var box = new Vector2(float.PositiveInfinity, 200);
        var spaced = new TextBlock().Arrange("wide \n      wider", new TextStyle(Size: 40), box);
        var plain = new TextBlock().Arrange("wide\nwider", new TextStyle(Size: 40), box);
        Assert.Equal(plain.Size, spaced.Size);
    }

    [Fact]
    public void Tags_colour_letters_and_insert_pictures_and_anything_else_is_shown_as_written()
    {
        using var run = new TestRun();
        run.Add(ScreenCanvas("Canvas").Holding(Text("a<color=#FF0000>b</color><sprite name=Ticket><x>", 40)).Node);
        var list = new QuadList();
        Canvases.DrawScreen(list);
        var quads = list.Quads.ToArray();

        // Letters are the quads without a sprite. The unknown tag <x> must come out as three of
        // them, after the picture at index 2.
        Assert.Equal("ab<x>", string.Concat(quads.Where(quad => quad.Sprite is null).Select(quad => quad.Glyph.Character)));
        Assert.Equal((Palette.Ink, new Color(1, 0, 0), Icons.Ticket), (quads[0].Color, quads[1].Color, quads[2].Sprite));
    }

    [Fact]
    public void Each_stage_of_a_painted_picture_adds_to_the_one_before()
    {
        using var run = new TestRun();
        var lengths = Enumerable.Range(1, 8).Select(stage => Icons.Excavator(Palette.Teal, stage).Svg.Length).ToList();
        // Sorting without duplicates changes nothing only if the lengths strictly rise: 5, 5, 7
        // would become 5, 7 and fail.
        Assert.Equal(lengths.Distinct().Order(), lengths);
        Assert.Contains(Palette.Teal.ToHex(), Icons.Excavator(Palette.Teal).Svg);
    }
}
