/*
 * Covers the feedback pieces that appear over the game: speech bubbles, toasts, the node pool
 * behind them and billboards. Most tests build one piece in a bare TestRun and step it by ticks,
 * while the toast test needs a whole TestGame for its pool and canvas. What they check is mainly
 * order in time: what is visible before, at and after a callback, a hide or a return to the pool.
 */
using static Moltra.Content.UiKit;

namespace Moltra.Tests;

public sealed class FeedbackTests
{
    [Fact]
    public void A_bubble_types_its_text_over_an_invisible_rest_and_closes_after_the_callback()
    {
        using var run = new TestRun();
        var bubble = Feedback.WorldBubble();
        run.Add(bubble.Node);
        var seen = new List<string>();
        var ended = false;

        bubble.AppearAndStartTypeAnim("Hi u", closeAfterTypeEnd: true, () => ended = true);
        // Text is read before each tick, so the tick that ends the typing adds nothing, and the
        // complete "Hi u" is checked separately below. Letters still to come are present but
        // transparent, shown here in brackets.
        for (; !ended; run.Tick()) seen.Add(bubble.SpeechText.Text.Replace("<color=#00000000>", "[").Replace("</color>", "]"));

        Assert.Equal(["", "H[i u]", "Hi[ u]", "Hi [u]"], seen.Distinct());
        Assert.Equal(("Hi u", true), (bubble.SpeechText.Text, bubble.IsShown));
        // The callback runs while the bubble is still shown, and it closes one tick later. A world
        // bubble's node stays active even then.
        run.Tick();
        Assert.Equal((false, true), (bubble.IsShown, bubble.Node.IsActive));
    }

    [Fact]
    public void Appearing_cancels_a_pending_hide_and_a_screen_bubble_goes_at_once()
    {
        using var run = new TestRun();
        var bubble = Feedback.ScreenBubble();
        run.Add(ScreenCanvas("Canvas").Holding(bubble).Node);
        bubble.Appear("One");
        bubble.DisappearBubble(0.5f);
        bubble.Appear("Two");
        run.Advance(1);
        Assert.Equal(1, bubble.Node.GetInChildren<OpacityGroup>()!.Alpha);

        bubble.DisappearBubble(0);
        Assert.False(bubble.Node.IsActive);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void A_pool_runs_dry_or_grows_and_hands_out_what_came_back_first(bool grows, int size)
    {
        using var run = new TestRun();
        var pool = new Pool { Template = new("Thing", () => new Node()), Size = 3, AllowGrowth = grows };
        pool.Initialize();
        // The fourth Pop returns null when the pool may not grow, and OfType drops it. Otherwise
        // Size rises from 3 to 4.
        var taken = Enumerable.Range(0, 4).Select(_ => pool.Pop()).OfType<Node>().ToList();
        Assert.Equal((size, size), (taken.Count, pool.Size));

        // The second return of the same node and the foreign node must be ignored, so two are
        // left, not four.
        foreach (var node in (Node[])[taken[2], taken[2], new Node(), taken[0]]) pool.Despawn(node);
        Assert.Equal((2, false), (pool.LeftCount, taken[2].IsActive));
        Assert.Equal([taken[2], taken[0]], [pool.Pop(), pool.Pop()]);
    }

    [Fact]
    public void Toasts_rise_side_by_side_and_each_returns_to_the_pool()
    {
        using var game = TestGame.Start();
        var pool = PoolsManager.Instance!["Toast"]!;
        var toasts = CanvasManager.Instance.CustomToastMessageUi;
        toasts.ToastMessage("First", new Vector3(200, 300, 0));
        game.Advance(0.5f);
        toasts.ToastMessage("Second", new Vector3(200, 300, 0));
        game.Advance(0.6f);
        Assert.Equal(300 + 150 * Canvas.ScreenScale, toasts.Container.Children[0].Position.Y, tolerance: 0.01);

        // The first toast is now 1.3 s old and gone, while the second, at 0.8 s, must still be up.
        game.Advance(0.2f);
        Assert.Equal((1, false, true), (pool.SpawnedCount, game.Shows("First"), game.Shows("Second")));
    }

    [Fact]
    public void A_billboard_stays_parallel_to_the_screen_and_over_its_turning_bearer()
    {
        using var run = new TestRun();
        var camera = run.Add(new Node().With(new Camera()).At(9, 20, -18).Turned(50));
        var sign = new Node().With(new Billboard { UseWorldPositionOffset = true, WorldPositionOffset = new Vector3(0, 3, -1) });
        run.Add(Node.Group("Bearer", sign).At(5, 0, 0).Turned(y: 120));
        run.Tick();
        Assert.True(Vector3.Distance(camera.Forward, sign.Forward) < 1e-4f);
        // The offset runs along the world's axes: (5, 0, 0) + (0, 3, -1) = (5, 3, -1), whatever
        // the bearer's turn of 120 degrees.
        Assert.True(Vector3.Distance(new Vector3(5, 3, -1), sign.Position) < 1e-4f);
    }
}
