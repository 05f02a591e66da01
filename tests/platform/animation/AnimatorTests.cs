/*
 * Drives an Animator over one limb and checks the limb's position, the current state and the
 * events fired. The constructor places the limb at height 1 and At builds a still pose that shifts
 * it along X, so a result shows directly how far a pose was applied. Tests set parameters first
 * and then advance the run, since the change shows only with the ticks that follow.
 */
namespace Moltra.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly TestRun run = new();
    readonly Node limb;

    public AnimatorTests() => limb = run.Add(new Node().At(0, 1, 0));

    public void Dispose() => run.Dispose();

    Clip At(float x) => Clip.Still().Shift(limb, x, 0, 0);

    [Fact]
    public void Bools_blend_between_poses_that_are_offsets_from_the_built_one()
    {
        var animator = run.Add(new Animator().State("Idle", Clip.Still()).State("Run", At(4), fade: 0.5f).When("Running", "Run"));
        animator.SetBool("Running", true);
        run.Advance(0.25f);
        // Half of the 0.5 second fade has passed, so the limb is at half of the shift of 4. Its
        // height stays 1 throughout, because a pose is added to the built position.
        Assert.Equal(2, limb.LocalPosition.X, 0.01f);
        run.Advance(0.5f);
        Assert.Equal(new Vector3(4, 1, 0), limb.LocalPosition);
        animator.SetBool("Running", false);
        run.Advance(0.5f);
        Assert.Equal(new Vector3(0, 1, 0), limb.LocalPosition);
    }

    [Fact]
    public void A_triggered_clip_plays_out_and_then_yields_to_what_the_bools_ask_for()
    {
        var ends = 0;
        var animator = run.Add(new Animator()
            .State("Idle", Clip.Still()).State("Run", At(4)).When("Running", "Run")
            .State("Land", Clip.Once(1).OnEnd(() => ends++), then: "Idle").On("Drop", "Land"));
        animator.SetTrigger("Drop");
        animator.SetBool("Running", true);
        run.Advance(0.9f);
        // Running was set while Land played, and must wait until the clip has ended. The bool then
        // wins over the Idle named by "then".
        Assert.Equal("Land", animator.CurrentState);
        run.Advance(1);
        Assert.Equal(("Run", 1), (animator.CurrentState, ends));
    }

    [Fact]
    public void Layers_add_up_by_weight()
    {
        var animator = run.Add(new Animator().State("Base", At(1)).Layer(weight: 0).State("Lean", At(10)));
        run.Tick(5);
        // Index 1 is the layer added by Layer; the states before it belong to layer 0. The result
        // is 1 + 0.5 * 10 = 6.
        animator.SetLayerWeight(1, 0.5f);
        run.Tick();
        Assert.Equal(6, limb.LocalPosition.X);
    }

    [Fact]
    public void A_loop_out_of_view_is_not_posed_but_keeps_its_time_and_its_events()
    {
        var camera = run.Add(new Camera()).Node.At(500, 0, -20);
        var beats = 0;
        var clip = Clip.Loop(1).Move(limb, at => new Vector3(at, 0, 0)).At(0.5f, () => beats++);
        run.Add(new Animator().State("Work", clip, speed: "Pace")).SetFloat("Pace", 2);
        run.Advance(1.3f);
        // 1.3 seconds at pace 2 are 2.6 seconds of the clip, which pass 0.5, 1.5 and 2.5: three
        // beats. After 0.05 more it stands at 2.7, hence 0.7 within the loop.
        Assert.Equal((3, 0), (beats, limb.LocalPosition.X));
        camera.At(0, 0, -20);
        run.Advance(0.05f);
        Assert.Equal(0.7f, limb.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_quiet_loop_out_of_view_is_set_aside_yet_keeps_its_time_and_hears_what_it_is_told()
    {
        var camera = run.Add(new Camera()).Node.At(500, 0, -20);
        var lands = 0;
        var animator = run.Add(new Animator()
            .State("Spin", Clip.Loop(1).Move(limb, at => new Vector3(at, 0, 0)))
            .State("Land", Clip.Once(0.5f).OnEnd(() => lands++), then: "Spin"));
        run.Tick(75);
        camera.At(0, 0, -20);
        run.Tick(5);
        // 75 unseen ticks and 5 seen ones make 80, at 60 a second 1.333 seconds, so a third of the
        // loop.
        Assert.Equal(80 / 60f % 1, limb.LocalPosition.X, 0.001f);

        camera.At(500, 0, -20);
        run.Advance(1);
        animator.SetTrigger("Land");
        run.Advance(0.5f);
        Assert.Equal((1, "Spin"), (lands, animator.CurrentState));
    }

    [Fact]
    public void Hiding_rewinds_it()
    {
        var animator = run.Add(new Animator().State("Shut", Clip.Still()).State("Open", At(3)));
        animator.Play("Open");
        run.Tick();
        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        run.Tick();
        Assert.Equal(("Shut", 0), (animator.CurrentState, limb.LocalPosition.X));
    }
}
