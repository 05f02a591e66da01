/*
 * Checks how scenes replace one another and how long a loaded resource lives. The constructor
 * registers two scenes of one Probe each, which write into the shared calls list, and a resource
 * made by a factory. The tests then load through the static Scenes and Resources, which answer for
 * the run held here, so it has to exist first.
 */
namespace Moltra.Tests;

public sealed class SceneLoadTests : IDisposable
{
    readonly List<string> calls = [];
    readonly TestRun run;

    public SceneLoadTests()
    {
        run = new TestRun(options =>
        {
            options.Content.AddScene("Old", () => new Node("Old thing").With(new Probe("old", calls)));
            options.Content.AddScene("New", () => new Node("New thing").With(new Probe("new", calls)));
            options.Content.Add("Data/Counter", () => new List<int>());
            return options;
        });
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_held_load_leaves_the_old_scene_running_until_it_is_allowed_and_then_swaps_at_the_end_of_a_tick()
    {
        Scenes.Load("Old");
        var kept = new Node("Kept").With(new Probe("kept", calls));
        kept.KeepAcrossScenes();
        run.Tick();

        var load = Scenes.LoadHeld("New");
        // Three ticks pass without a swap, because the load waits for AllowActivation.
        run.Tick(3);
        Assert.Equal(("Old", false), (Scenes.CurrentName, load.IsDone));
        Assert.Contains("old tick", calls);

        calls.Clear();
        load.AllowActivation = true;
        run.Tick();
        Assert.Equal(("New", true), (Scenes.CurrentName, load.IsDone));
        // The old scene gets its whole last tick before it is taken down. The new one is created
        // and enabled in the same tick, but its start waits for the next.
        Assert.Equal(["old tick", "kept tick", "old late", "kept late", "old disable", "old destroy", "new create", "new enable"], calls);

        calls.Clear();
        run.Tick();
        // The start comes before the ticks, and the kept node, being older, ticks ahead of the new
        // one.
        Assert.Equal(["new start", "kept tick", "new tick", "kept late", "new late"], calls);
        Assert.True(kept.IsActive);
    }

    [Fact]
    public void A_resource_is_one_object_for_a_whole_run_and_a_new_one_in_the_next()
    {
        var first = Resources.Load<List<int>>("Data/Counter");
        // The mark in the list tells the objects apart: the same run hands back this list, while
        // the restarted run calls the factory again and gets an empty one.
        first.Add(1);
        Assert.Same(first, Resources.Load<List<int>>("Data/Counter"));
        Assert.Null(Resources.TryLoad<List<int>>("Data/Nothing"));
        Assert.Throws<KeyNotFoundException>(() => Resources.Load<List<int>>("Data/Nothing"));

        run.Restart();
        Assert.Empty(Resources.Load<List<int>>("Data/Counter"));
    }
}
