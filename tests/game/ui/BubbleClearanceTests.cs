/*
 * Checks where world texts land on the screen: that bubbles at the edge are pulled in, that the
 * hint over the player's head avoids its target, and that a dialog hides the bubble beneath it.
 * The tests set up a label through Bubble or the player's canvas, move it or the player, let the
 * game run, and then compare screen rectangles. Where a whole frame matters, Count collects what
 * the stage draws and lets a Bubbles instance look for faults. Most tests also count how often the
 * critical situation arose, so that they cannot pass without having met it.
 */
using Moltra.Playtest;

namespace Moltra.Tests;

/// <summary>A bubble is read whole, the hint never covers what it sends the player to, and no world text shows over a dialog.</summary>
public sealed class BubbleClearanceTests
{
    const string Worry = "BOSS! We need more material";

    [Theory]
    [InlineData("across the left edge", -0.02f, 0.5f)]
    [InlineData("across the right edge", 1.02f, 0.45f)]
    [InlineData("in a corner", 0.99f, 0.1f)]
    public void A_bubble_that_shows_in_part_is_moved_wholly_onto_the_window(string where, float x, float y)
    {
        using var game = TestGame.Start();
        var bubbles = new Bubbles();
        var bubble = Bubble(game);

        // The place is a fraction of the window: -0.02 puts the bubble's middle just outside the
        // left edge, so part of it shows and it has to be moved in.
        Place(bubble, new Vector2(x * Display.Width, y * Display.Height));
        game.Advance(0.5f);

        var drawn = bubble.ScreenRectangle(Camera)!.Value;
        Assert.True(drawn.Min.X >= 0 && drawn.Max.X <= Display.Width && drawn.Min.Y >= 0 && drawn.Max.Y <= Display.Height, $"Placed {where}, it lies at {drawn}.");
        Assert.Empty(Count(bubbles));
        Assert.Equal(0, bubbles.OffScreen);
    }

    [Fact]
    public void A_bubble_wholly_off_the_window_stays_there_with_its_speaker()
    {
        using var game = TestGame.Start();
        var bubble = Bubble(game);

        // Half a window's width beyond the left edge, far enough that no part of the bubble shows.
        // It must then keep its place, with no shift at all.
        Place(bubble, new Vector2(-0.5f * Display.Width, Display.Height / 2));
        game.Advance(0.5f);

        Assert.Equal(Vector2.Zero, bubble.ScreenShift);
        Assert.True(bubble.ScreenRectangle(Camera)!.Value.Max.X < 0);
    }

    /// <summary>From where the hint over his head would lie on the pad or the sign, as he walks up to it from the south.</summary>
    [Theory]
    [InlineData(LocationType.SellPoint2, "Fill the truck with your ore")]
    [InlineData(LocationType.Office, "Too much to carry? Build the office")]
    public void The_hint_keeps_clear_of_the_pad_and_the_sign_that_it_points_at(LocationType type, string text)
    {
        using var game = TestGame.Start();
        var bubbles = new Bubbles();
        var target = game.Area().GetLocationTransform(type)!;
        var arrow = game.Player.Node.Require<Arrow>();
        arrow.EnableArrow();
        arrow.SetTarget(target);
        game.Player.Node.Require<PlayerWorldCanvas>().Enable(text);
        // Of the labels under the player, the hint is the one that keeps itself on the screen.
        // Inactive ones are searched too, and Single fails if there is not exactly one.
        var hint = game.Player.Node.GetAllInChildren<WorldLabel>(includeInactive: true).Single(label => label.KeepsOnScreen);

        var moved = 0;
        // Eleven places, from 4 to 9 units south of the target in half steps, with a second at
        // each for the hint to settle.
        for (var away = 4f; away <= 9; away += 0.5f)
        {
            game.JumpTo(target.Position - new Vector3(0, 0, away));
            game.Advance(1);
            Assert.Empty(Count(bubbles));
            // A shift means that the hint would have lain badly and was moved. At least one is
            // required, or the test would prove nothing.
            if (hint.ScreenShift != Vector2.Zero) moved++;
        }

        Assert.Equal(0, bubbles.OverTarget);
        Assert.True(moved > 0, "The hint never lay in the way.");
    }

    /// <summary>
    /// The office's plan stands on its lot, outside the office's own node, and its paid pad's ring is drawn out past the trigger on
    /// the far side, the side nearest the hint: both are seen here as drawn, not as the game gathers them.
    /// </summary>
    [Fact]
    public void The_hint_keeps_clear_of_the_offices_plan_and_of_the_far_rim_of_its_pad()
    {
        using var game = TestGame.Start();
        var office = game.Area().GetInteractable(LocationType.Office)!;
        var target = game.Area().GetLocationTransform(LocationType.Office)!;
        var arrow = game.Player.Node.Require<Arrow>();
        arrow.EnableArrow();
        arrow.SetTarget(target);
        game.Player.Node.Require<PlayerWorldCanvas>().Enable("Too much to carry? Build the office");
        var hint = game.Player.Node.GetAllInChildren<WorldLabel>(includeInactive: true).Single(label => label.KeepsOnScreen);
        // The plan is not under the office's node, so it is found by its text, and the nearest one
        // is taken in case several labels read the same.
        var plan = WorldLabel.All.Where(label => label.IsName && label.Node.GetAllInChildren<Text3D>().Any(text => text.Text == "OFFICE"))
            .MinBy(label => Vector3.Distance(label.Node.Position, office.Node.Position))!;
        var pad = office.UnlockArea!.Node;
        // Without money the pad cannot be paid off while the player is set down around it; it has
        // to stay out for the whole test.
        game.Money = "0";

        var (seen, overPlan, overRim, nearRim) = (0, 0, 0, 0);
        for (var across = -4f; across <= 4; across += 1f)
        {
            for (var away = -1f; away <= 6; away += 0.5f)
            {
                // Beside the pad and before it, not on it.
                if (MathF.Sqrt(across * across + away * away) < Pads.Radius + 1) continue;
                game.JumpTo(pad.Position + new Vector3(across, 0, -away));
                game.Advance(1);
                Assert.True(pad.IsActive, $"The office's pad is not out at {across}, {away}.");
                // No rectangle means that the hint is not to be seen from here, and the place is
                // not counted.
                if (hint.ScreenRectangle(Camera) is not { } drawn) continue;
                seen++;
                // A plan that has faded out entirely cannot be covered, so it counts only while
                // some of it shows.
                if (plan.Opacity > 0 && plan.ScreenRectangle(Camera) is { } sign && sign.Overlaps(drawn)) overPlan++;
                var rim = FarRim(pad.Position);
                if (rim.Any(drawn.Contains)) overRim++;
                // The hint's rectangle grown by 40 pixels on each side. A rim point inside it
                // shows that the hint came close, so a clear rim is not just a matter of distance.
                if (rim.Any(new Bounds2(drawn.Min - new Vector2(40), drawn.Max + new Vector2(40)).Contains)) nearRim++;
            }
        }

        // The grid has 9 by 15 places, less those on or close to the pad; the hint must have shown
        // from more than 40.
        Assert.True(seen > 40, $"The hint showed from {seen} places alone.");
        Assert.True(overPlan == 0, $"The hint lay over the office's plan from {overPlan} places.");
        Assert.True(overRim == 0, $"The hint lay over the far rim of the office's pad from {overRim} places.");
        Assert.True(nearRim > 0, "The hint never came near the rim.");
    }

    /// <summary>Points along the far half of the outer edge of a ring that lies on the ground there, as they are on the screen.</summary>
    static List<Vector2> FarRim(Vector3 middle)
    {
        const float Edge = Pads.Radius + 0.05f;
        var points = new List<Vector2>();
        for (var degrees = -90; degrees <= 90; degrees += 10)
        {
            // Zero degrees points away along positive z, the far side as the player comes from the
            // south, and 90 degrees to either side ends the half circle. Steps of ten give 19
            // points.
            var angle = degrees * MathF.PI / 180;
            var point = Camera.WorldToScreen(middle + new Vector3(Edge * MathF.Sin(angle), 0.07f, Edge * MathF.Cos(angle)));
            // A point behind the camera has no meaningful place on the screen and is left out.
            if (point.Z > 0) points.Add(point.AsVector2());
        }

        return points;
    }

    [Fact]
    public void A_bubble_under_a_dialog_is_hidden_while_the_dialog_fades_in_and_comes_back_once_it_has_faded_out()
    {
        using var game = TestGame.Start();
        var bubble = Bubble(game);
        var store = CanvasManager.Instance.StoreUi;
        // The store is opened once just to learn where its close button lies, then closed again,
        // so that the bubble can be put exactly beneath that button.
        game.Tap(store.StoreButton.Button);
        game.Advance(0.5f);
        var close = store.CloseButton.Node.Require<Widget>().ScreenBounds;
        game.Tap(store.CloseButton);
        game.Advance(0.5f);
        Place(bubble, close.Center);
        game.Advance(0.5f);
        Assert.Equal(1, bubble.Opacity);

        game.Tap(store.StoreButton.Button);
        var card = store.Node.GetAllInChildren<Widget>().Single(widget => widget.Node.Name == "Card");
        var over = 0;
        for (var tick = 0; tick < 40; tick++)
        {
            game.Tick();
            // Lays the widgets out for this tick, so that the card's and the button's bounds
            // belong to the same moment as the bubble's rectangle.
            Canvases.LayOutScreen();
            var drawn = bubble.ScreenRectangle(Camera)!.Value;
            // Ticks in which the store is not up, or neither its card nor its close button touches
            // the bubble, say nothing about hiding and are passed over.
            if (!store.MainCanvasGroup.Node.IsActive || !(card.ScreenBounds.Overlaps(drawn) || store.CloseButton.Widget.ScreenBounds.Overlaps(drawn))) continue;
            over++;
            // Hidden completely from the first overlapping tick on, even while the store is still
            // fading in.
            Assert.Equal(0, bubble.Opacity);
        }

        Assert.True(over > 20, $"The store lay over the bubble for {over} ticks alone.");
        game.Tap(store.CloseButton);
        game.Advance(0.5f);
        Assert.Equal(1, bubble.Opacity);
    }

    static Camera Camera => CameraManager.Instance.MainCamera;

    /// <summary>
    /// Returns the faults found in the current frame. The tallies OffScreen and OverTarget are read
    /// from the instance handed in, so a test keeps one for its whole run.
    /// </summary>
    static List<string> Count(Bubbles bubbles)
    {
        var frame = new DrawList();
        Stage.Current.Collect(frame);
        return [.. bubbles.Count(frame)];
    }

    /// <summary>A worker's bubble, said and typed out, at the size that workers' have.</summary>
    static WorldLabel Bubble(TestGame game)
    {
        var bubble = Feedback.WorldBubble(width: 480, height: 250);
        bubble.Node.SetParent(game.Area().Node, keepWorld: false);
        bubble.Appear(Worry);
        // Half a second lets the text finish typing, so the rectangle measured later is that of
        // the full bubble.
        game.Advance(0.5f);
        return bubble.Node.Require<WorldLabel>();
    }

    /// <summary>Puts the bubble twenty units before the camera, with the middle of what it draws at that pixel.</summary>
    static void Place(WorldLabel label, Vector2 pixel)
    {
        // The middle of the drawing need not be where the node is, so the first pass aims at the
        // pixel and the second corrects by the miss: if the middle lands at 130 instead of 100, it
        // aims at 70.
        for (var pass = 0; pass < 2; pass++)
        {
            var drawn = label.ScreenRectangle(Camera)!.Value;
            var aim = pass == 0 ? pixel : pixel + (pixel - drawn.Center);
            // An earlier shift is cleared in the first pass already, or the second would measure
            // the shift along with the miss.
            label.ShiftOnScreen(Vector2.Zero, Camera);
            // Turns pixels into the range from -1 to 1 that the ray takes: 0 becomes -1, half the
            // width 0, the full width 1.
            var ray = Camera.RayThrough(aim.X / Display.Width * 2 - 1, aim.Y / Display.Height * 2 - 1);
            label.Node.Position = Camera.Node.Position + ray * 20;
            label.Node.Rotation = Camera.Node.Rotation;
        }
    }
}
