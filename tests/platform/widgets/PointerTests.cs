/*
 * Feeds presses, drags, wheel turns and keys to widgets on one canvas and checks which of them
 * respond. Show puts a widget on top of those shown before and ticks, so its screen position is
 * known before anything aims at it. Counting makes buttons that all add to the one clicks field,
 * which lets a test prove that nothing was clicked anywhere.
 */
using static Moltra.Content.UiKit;

namespace Moltra.Tests;

public sealed class PointerTests : IDisposable
{
    readonly TestRun run = new();
    readonly Canvas canvas;
    int clicks;

    public PointerTests() => run.Add((canvas = ScreenCanvas("Canvas")).Node);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taps_shorter_than_a_tick_all_count_even_while_the_game_stands_still(bool held)
    {
        var button = Show(Counting());
        if (held) run.Engine.Hold();
        // All six events are queued before a single tick runs, so none may be merged or dropped;
        // the ticks that follow leave time to work them off.
        for (var tap = 0; tap < 3; tap++)
        {
            Input.Feed(new InputEvent.Press(button.ScreenPoint));
            Input.Feed(new InputEvent.Release(button.ScreenPoint));
        }

        run.Tick();
        Assert.True(Input.TouchBegan);
        run.Tick(5);
        Assert.Equal(3, clicks);
    }

    /// <summary>
    /// The second value tells whether the press goes through to the dimmer behind: a disabled or
    /// covered button still stops it, one without area does not.
    /// </summary>
    [Theory]
    [InlineData("switched off", false)]
    [InlineData("in a group that is switched off", false)]
    [InlineData("in a group that lets presses through", true)]
    [InlineData("scaled to nothing", true)]
    [InlineData("covered", false)]
    public void A_button_out_of_use_does_not_click(string state, bool reachesWhatIsBehind)
    {
        var behindClicked = false;
        Show(Dimmer().OnClick(() => behindClicked = true));
        var button = Counting();
        var group = Show(Layer("Group").Holding(button));
        // Each state changes one setting and leaves the others in working order, so a failure
        // points at its cause.
        button.Interactable = state != "switched off";
        group.Interactable = state != "in a group that is switched off";
        group.BlocksPointer = state != "in a group that lets presses through";
        if (state == "scaled to nothing") button.Node.Scaled(0);
        if (state == "covered") Show(Card(600, 600));

        run.TapAt(Display.Size / 2);

        Assert.Equal((0, reachesWhatIsBehind, false), (clicks, behindClicked, Canvases.CanReach(button)));
    }

    [Fact]
    public void A_press_that_slides_off_a_button_does_not_click_and_the_face_comes_back_up()
    {
        var button = Show(Counting());
        // The finger has left the button but is still down, so the face stays pressed by Travel
        // until the lift.
        run.Drag(button.ScreenPoint, Vector2.Zero, release: false);
        Assert.Equal(-button.Travel, button.Face!.AnchoredPosition.Y);
        run.LiftFinger();
        Assert.Equal((0, 0f), (clicks, button.Face.AnchoredPosition.Y));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_its_overflow_from_presses()
    {
        var rows = Enumerable.Range(0, 10).Select(_ => Counting()).ToList();
        var list = Show(ScrollList(10, rows).Sized(500, 400));
        // Rows are 130 high with gaps of 10, so row 4 begins at 10 + 4 * 140 = 570, below the
        // visible 400.
        Assert.False(Canvases.CanReach(rows[4]));

        run.Drag(rows[1].ScreenPoint, rows[1].ScreenPoint + new Vector2(0, 60));
        Assert.True(list.Offset > 0);
        // A hundred notches overshoot the end, and the offset stops at 1300 + 110 - 400 = 1010.
        run.Feed(new InputEvent.Wheel(list.ScreenPoint, Notches: -100));
        Assert.Equal((0, 10 * 130 + 11 * 10 - 400f), (clicks, list.Offset));

        run.Tap(rows[9]);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_joystick_follows_the_finger_from_where_it_landed_and_stays_let_go_until_the_next_press()
    {
        var stick = Show(Hud.Joystick());
        run.Drag(new Vector2(100, 300), new Vector2(500, 300), release: false);
        Assert.Equal(Vector2.UnitX, stick.Direction);

        // The finger never lifts, so the move that follows must not take hold of the stick again.
        stick.Release();
        run.Feed(new InputEvent.Move(new Vector2(100, 800)));
        Assert.Equal((Vector2.Zero, false), (stick.Direction, stick.IsDragging));
    }

    [Fact]
    public void A_press_beside_the_screen_takes_the_joystick_but_no_button_at_the_edge()
    {
        var stick = Show(Hud.Joystick());
        run.Drag(new Vector2(-300, 300), new Vector2(-200, 300), release: false);
        Assert.Equal(Vector2.UnitX, stick.Direction);
        // The press landed at X = -300, yet the base has to be drawn within the stick's own area.
        Assert.True(stick.Widget.ScreenBounds.Contains(stick.Base.ScreenBounds.Center));
        run.LiftFinger();

        var button = Show(Counting().Pinned(Anchor.Left));
        // Beside a button at the edge, the press counts for neither the button nor the stick.
        run.Drag(button.ScreenPoint with { X = -50 }, button.ScreenPoint with { X = -60 }, release: false);
        Assert.False(stick.IsDragging);
        run.LiftFinger();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Keys_push_the_joystick_only_while_nothing_covers_it()
    {
        var stick = Show(Hud.Joystick());
        run.Feed(new InputEvent.KeyDown(Key.Up));
        Assert.Equal((Vector2.UnitY, true), (stick.Direction, Input.IsTouching));

        // The key is never let go, so only the dimmer on top can bring the direction back to zero.
        Show(Dimmer());
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_text_field_takes_the_keyboard_from_a_tap_until_enter()
    {
        var field = Show(InputField("Password", 600, isMasked: true));
        string? submitted = null;
        field.Submitted += text => submitted = text;

        // The line break is dropped and Backspace takes the exclamation mark, which leaves "wasd";
        // what is typed after Enter no longer arrives.
        run.Type(field, "was\nd!");
        run.Feed(new InputEvent.KeyDown(Key.Up));
        run.Feed(new InputEvent.KeyDown(Key.Backspace));
        Assert.Equal(Vector2.Zero, Input.Steering);
        run.Feed(new InputEvent.KeyDown(Key.Enter));
        run.Feed(new InputEvent.Typed("late"));

        Assert.Equal(("wasd", "wasd", "••••"), (submitted, field.Text, field.Label.Text));
    }

    [Fact]
    public void A_drop_down_at_the_bottom_of_the_screen_offers_every_option()
    {
        var chooser = Show(Chooser(400).Pinned(Anchor.Bottom));
        chooser.Options = ["One", "Two", "Three"];
        run.Tap(chooser);
        run.Tap("Three");
        run.Tick();
        Assert.Equal((2, "Three"), (chooser.Value, chooser.Caption.Text));
        // With the option chosen the list must have closed, leaving the chooser as the only thing
        // to press.
        Assert.Equal([chooser], Canvases.Reachable());
    }

    Button Counting() => TextButton(Skins.Green, "OK").OnClick(() => clicks++);

    T Show<T>(T widget) where T : Component
    {
        canvas.Holding(widget);
        run.Tick();
        return widget;
    }
}
