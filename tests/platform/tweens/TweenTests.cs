/*
 * Steps the engine by exact ticks or seconds and reads a node's X position, or a callback's
 * record, to pin down when tweens start, move, complete and die. Sixty ticks make a second, so
 * 0.25 seconds are 15 ticks. A fresh TestRun and one node serve each test, and disposing the run
 * ends both.
 */
namespace Moltra.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestRun run = new();
    readonly Node node;

    public TweenTests() => node = run.Add(new Node());

    float X => node.LocalPosition.X;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        // Samples lie a thousandth apart, so the limit of 0.01 allows a slope of up to ten and
        // catches a break in the curve.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var step = 0; step < 1000; step++)
                Assert.True(Math.Abs(ease.At((step + 1) / 1000f) - ease.At(step / 1000f)) < 0.01f, $"{ease} at {step}");
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.2f, 12)]
    [InlineData(0.35f, 21)]
    public void It_completes_once_on_its_last_tick_at_exactly_its_goal(float seconds, int ticks)
    {
        var completions = 0;
        // OutBack overshoots on its way, so exact equality at the end shows that the last tick
        // lands on the goal itself.
        node.LocalMoveXTo(0.7f, seconds).With(Ease.OutBack).OnComplete(() => completions++);
        run.Tick(ticks - 1);
        Assert.Equal(0, completions);
        run.Tick();
        Assert.Equal((1, 0.7f), (completions, X));
        run.Tick(5);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_value_runs_between_its_ends_and_a_sequence_plays_its_steps_one_after_another()
    {
        var value = 0f;
        Tweens.Value(node, 2, 4, seconds: 0.5f, set => value = set).With(Ease.Linear);
        var steps = new List<string>();
        node.LocalMoveXTo(1, seconds: 0.5f).OnComplete(() =>
        {
            steps.Add("there");
            // The delay starts at tick 30, when the first move completes, and ends at tick 45; the
            // move back then takes until tick 75.
            Tweens.Delay(node, 0.25f, () => node.LocalMoveXTo(3, seconds: 0.5f).OnComplete(() => steps.Add("back")));
        });

        run.Tick(15);
        Assert.Equal(3, value, 0.01f);
        run.Tick(15);
        Assert.Equal((4f, 1f, "there"), (value, X, string.Join(", ", steps)));
        run.Tick(15);
        Assert.Equal(1, X);
        run.Tick(30);
        Assert.Equal((3f, "there, back"), (X, string.Join(", ", steps)));
    }

    [Fact]
    public void It_takes_its_start_value_after_the_delay_and_eases_out_by_default()
    {
        node.LocalMoveXTo(20, seconds: 1).After(1);
        run.Advance(0.5f);
        node.At(10, 0, 0);
        run.Advance(1);
        // Half of the move has passed, where the default ease has covered 0.75: 10 + 0.75 * 10 =
        // 17.5. A start taken before the delay would give 15.
        Assert.Equal(17.5f, X, 0.01f);
    }

    [Fact]
    public void It_goes_on_while_its_target_is_hidden_and_dies_with_it()
    {
        var completed = false;
        var tween = node.LocalMoveXTo(10, seconds: 1).With(Ease.Linear).OnComplete(() => completed = true);
        node.SetActive(false);
        run.Advance(0.5f);
        Assert.Equal(5, X, 0.01f);
        node.Destroy();
        run.Advance(1);
        Assert.False(completed || tween.IsActive);
    }

    /// <summary>
    /// A quarter into the second loop, Restart runs 0 to 10 again, Yoyo 10 to 0 and Incremental 10
    /// to 20; Complete jumps to the end of that loop.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.Yoyo, 7.5f, 0)]
    [InlineData(LoopKind.Incremental, 12.5f, 20)]
    public void A_second_loop_starts_where_its_kind_says(LoopKind kind, float aQuarterIn, float atTheEnd)
    {
        var tween = node.LocalMoveXTo(10, seconds: 1).With(Ease.Linear).Loops(2, kind);
        run.Advance(1.25f);
        Assert.Equal(aQuarterIn, X, 0.01f);
        tween.Complete();
        Assert.Equal(atTheEnd, X);
    }

    [Fact]
    public void A_callback_may_throw_kill_or_start_tweens_without_harm_to_the_rest()
    {
        var other = run.Add(new Node());
        Tweens.Progress(null, 1, _ => throw new InvalidOperationException());
        // Both moves are due in the same tick: the kill must stop the other before its turn, and
        // the new move must wait for the next tick.
        node.LocalMoveXTo(1, 0).OnComplete(() =>
        {
            other.KillTweens();
            node.LocalMoveXTo(2, 0);
        });
        other.LocalMoveXTo(5, 0);
        run.Tick();
        Assert.Equal((1, 0), (X, other.LocalPosition.X));
        run.Tick();
        // Two ticks passed but one exception is counted, so a tween that throws is not called
        // again.
        Assert.Equal((2, 1), (X, run.TakeExceptions()));
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        var shake = node.At(3, 0, 0).ShakePosition(new Shake(Vector3.One), seconds: 1);
        var widest = 0f;
        run.WaitUntil(
            () => (widest = Math.Max(widest, Vector3.Distance(node.LocalPosition, new Vector3(3, 0, 0)))) > 1.01f || !shake.IsActive);
        Assert.InRange(widest, 0.5f, 1.01f);
        Assert.Equal(new Vector3(3, 0, 0), node.LocalPosition);
    }

    [Fact]
    public void A_path_is_walked_at_an_even_speed_however_its_control_points_lie()
    {
        var path = new BezierPath(new(0, 0, 0), new(0.1f, 0, 0), new(0.2f, 0, 0), new(10, 0, 0));
        // At the plain curve parameter 0.5, X would be only about 1.36, as the control points
        // crowd the start; even speed demands 5.
        foreach (var share in new[] { 0, 0.25f, 0.5f, 1 }) Assert.Equal(10 * share, path.At(share).X, 0.1f);
    }
}
