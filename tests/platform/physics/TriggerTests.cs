/*
 * Checks what a trigger and its visitor are told. The constructor puts a pad at the origin and a
 * walker outside it at x 5, each with a Witness, and runs one tick so that every test starts with
 * the two apart.
 */
namespace Moltra.Tests;

public sealed class TriggerTests : IDisposable
{
    readonly TestRun run = new();
    readonly Witness padSide = new();
    readonly Witness walkerSide = new();
    readonly Node pad;
    readonly Node walker;

    public TriggerTests()
    {
        pad = run.Add(new Node("pad").With(new BoxCollider(2, 2, 2) { IsTrigger = true }, padSide));
        walker = run.Add(new Node("walker").At(5, 0, 0).With(new CharacterController(0.5f, 2), walkerSide));
        run.Tick();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Both_sides_hear_of_a_visit_even_when_disabled()
    {
        padSide.Enabled = false;
        walker.Position = Vector3.Zero;
        // The first tick brings the enter, the other three a stay each.
        run.Tick(4);
        walker.Position = new Vector3(5, 0, 0);
        run.Tick(2);

        Assert.Equal(["enter walker", "exit walker"], padSide.Heard);
        Assert.Equal(["enter pad", "exit pad"], walkerSide.Heard);
        Assert.Equal((3, 3), (padSide.Stays, walkerSide.Stays));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_switched_off_leaves_without_an_exit_and_enters_anew(bool switchThePad)
    {
        var switched = switchThePad ? pad : walker;
        walker.Position = Vector3.Zero;
        run.Tick();
        switched.SetActive(false);
        run.Tick(3);
        switched.SetActive(true);
        // One tick after each arrival leaves no time for a stay, and a second enter without an
        // exit shows that the switch-off was silent.
        run.Tick();

        Assert.Equal(["enter walker", "enter walker"], padSide.Heard);
        Assert.Equal(0, padSide.Stays);
    }

    [Fact]
    public void A_trigger_ignores_scenery_but_finds_a_sleeping_body()
    {
        run.Add(new Node("floor").At(0, -1, 0).With(new BoxCollider(40, 1, 40)));
        run.Add(new Node("crate").At(-9, 0, 0).With(new RigidBody(), new BoxCollider(1, 1, 1)));
        // Lets the crate fall asleep on the floor. The pad then moves onto both, and must report
        // the crate alone.
        run.Advance(5);
        pad.Position = new Vector3(-9, 0, 0);
        run.Tick();

        Assert.Equal(["enter crate"], padSide.Heard);
    }
}
