/*
 * Checks when component callbacks and tasks run, and in what order, as a TestRun ticks its nodes.
 * Probes write their callbacks into the calls list, which starts empty because xUnit makes a new
 * instance for each test. The tests tick or advance the run, then compare that list, a step
 * counter, the clock or a position.
 */
namespace Moltra.Tests;

public sealed class LifecycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void Callbacks_wait_for_activation_and_follow_script_order_before_creation_order()
    {
        using var run = new TestRun();
        // b is listed first, so it takes the ScriptOrder of EarlyProbe to put a ahead of it.
        var node = run.Add(new Node().With(new Probe("b", calls), new EarlyProbe("a", calls)).Hidden());
        run.Tick();
        Assert.Empty(calls);

        node.SetActive(true);
        // A delay of zero still waits for the next tick, where the task comes after the ticks and
        // before the late ticks.
        node.Components[0].RunAfter(0, () => calls.Add("task"));
        run.Tick();

        Assert.Equal("a create,a enable,b create,b enable,a start,b start,a tick,b tick,task,a late,b late", string.Join(',', calls));
    }

    [Fact]
    public void Destruction_comes_at_the_end_of_the_tick_and_takes_the_children()
    {
        using var run = new TestRun();
        var parent = run.Add(new Node());
        parent.Holding(new Node().With(new Probe("child", calls) { Ticked = parent.Destroy }));

        run.Tick(2);

        // The three entries skipped are create, enable and start. The child destroys its parent in
        // the middle of its own tick, yet still gets its late tick; the second tick adds nothing.
        Assert.Equal(["child tick", "child late", "child disable", "child destroy"], calls[3..]);
    }

    [Fact]
    public void A_throwing_callback_or_task_is_logged_and_the_tick_goes_on()
    {
        using var run = new TestRun();
        var thrower = run.Add(new Probe("a", calls) { Ticked = () => throw new InvalidOperationException() });
        thrower.RunAfter(0, () => throw new InvalidOperationException());
        run.Add(new Probe("b", calls));

        run.Tick();

        Assert.Equal(2, run.TakeExceptions());
        Assert.Contains("b tick", calls);
        Assert.Contains("b late", calls);
    }

    [Fact]
    public void A_task_outlives_the_disabling_of_its_component_but_not_of_its_node()
    {
        using var run = new TestRun();
        var owner = run.Add(new Probe("owner", []));
        var steps = 0;
        owner.Run(Count());
        // Run takes the task to its first wait at once, without a tick.
        Assert.Equal(1, steps);

        owner.Enabled = false;
        run.Advance(1);
        // One second holds two waits of 0.5 s, so 1 + 2 = 3.
        Assert.Equal(3, steps);

        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        run.Advance(1);
        Assert.Equal(3, steps);

        IEnumerable<Wait> Count()
        {
            for (; ; )
            {
                steps++;
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void A_task_may_restart_itself()
    {
        using var run = new TestRun();
        var owner = run.Add(new Probe("owner", []));
        owner.Run(Round(1));
        run.Tick(10);
        Assert.Equal(["round 1", "round 2", "finished 2"], calls);

        IEnumerable<Wait> Round(int number)
        {
            calls.Add($"round {number}");
            yield return Wait.NextTick;
            if (number == 1)
            {
                // This stops the very round that is running: it goes on to its next yield and is
                // not resumed, so no "finished 1" is written.
                owner.StopAllTasks();
                owner.Run(Round(2));
            }

            yield return Wait.NextTick;
            calls.Add($"finished {number}");
        }
    }

    [Fact]
    public void A_held_game_stands_still_while_the_outside_goes_on()
    {
        using var run = new TestRun();
        run.Add(new Probe("owner", [])).RunAfter(0.5f, () => calls.Add("game"));
        run.Engine.Hold();
        run.Engine.PostAfter(2, () =>
        {
            calls.Add("outside");
            run.Engine.Release();
        });

        run.Advance(2.5f);

        Assert.Equal(["outside", "game"], calls);
        // Game time stood still for the 2 held seconds and then ran 0.5, while real time counted
        // all 2.5.
        Assert.Equal((0.5, 2.5), (Clock.Time, Clock.RealTime));
    }

    [Fact]
    public void A_node_keeps_its_world_pose_under_a_new_parent_in_left_handed_space()
    {
        using var run = new TestRun();
        var parent = run.Add(new Node().At(10, 0, 0).Turned(y: 90).Scaled(2));
        var child = run.Add(new Node().At(14, 0, 0));

        child.SetParent(parent);
        // The child lies 4 along world x; the parent's quarter turn about y makes that local z,
        // and its scale of 2 halves it.
        Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-4f, $"{child.LocalPosition}");

        parent.Turned(x: 90);
        // A quarter turn about x points local z down: 2 x 2 = 4 below the parent.
        Assert.True(Vector3.Distance(new(10, -4, 0), child.Position) < 1e-4f, $"{child.Position}");
    }

    [ScriptOrder(-1)]
    sealed class EarlyProbe(string name, List<string> calls) : Probe(name, calls);
}
