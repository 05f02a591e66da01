/*
 * Fills a run with fifty thousand things, waits until the bodies sleep, then checks that 600 ticks
 * allocate nothing, solve nothing and reach no component. Thing chooses what stands at each index
 * and passes on the shared lists into which probes and witnesses report.
 */
using static Moltra.Content.Modelling;

namespace Moltra.Tests;

/// <summary>What costs time in a tick at rest is measured by the benchmark; here, that nothing at rest is visited or allocated.</summary>
public sealed class RestTests
{
    const int Objects = 50_000;
    const int RestingBodies = 1000;
    /// <summary>
    /// With 250 columns the objects form 200 rows.
    /// </summary>
    const int Columns = 250;

    [Fact]
    public void A_tick_in_which_nothing_moves_allocates_nothing_and_calls_nothing_among_fifty_thousand_objects()
    {
        using var run = new TestRun();
        List<string> calls = [];
        List<Witness> witnesses = [];
        run.Add(new Node("Floor").At(0, -0.5f, 0).With(new BoxCollider(1000, 1, 1000)));
        run.Add(Node.Group("Yard", Enumerable.Range(0, Objects).Select(index => Thing(index, calls, witnesses))));
        run.Tick();
        // Shows that the solver does run at first; otherwise its later zeros would prove nothing.
        Assert.NotEqual(0, Physics.SolverSeconds);
        run.WaitUntil(() => Physics.SolverSeconds == 0, seconds: 20, what: "every body is asleep");
        run.Advance(1);
        var stays = witnesses.Sum(witness => witness.Stays);

        // Read after the sum above, whose own allocations must not count.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Busy ticks are counted here and asserted after the loop, so that only the ticks
        // themselves can allocate in between.
        var solved = 0;
        for (var tick = 0; tick < 600; tick++)
        {
            run.Tick();
            if (Physics.SolverSeconds != 0) solved++;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(0, solved);
        // The triggers touch nothing but the floor, so no stay may have been added.
        Assert.Equal(stays, witnesses.Sum(witness => witness.Stays));
        Assert.DoesNotContain(calls, call => call.EndsWith(" tick", StringComparison.Ordinal));
    }

    /// <summary>Models, walls, triggers and bodies lying on the floor, and switched-off bodies with a tick to run.</summary>
    static Node Thing(int index, List<string> calls, List<Witness> witnesses)
    {
        // Places are 2 apart, so neighbours of size 1 never touch: index 251 gives x 2, z 2 before
        // the shift by -500 that brings the columns onto the floor.
        var place = new Vector3(index % Columns * 2, 0.5f, index / Columns * 2);
        var thing = Model(Shapes.Block(1, 1, 1, bevel: 0)).At(place - 500 * Vector3.UnitX);
        // The first thousand, four full rows, are the bodies that have to fall asleep.
        if (index < RestingBodies) return thing.With(new RigidBody(), new BoxCollider(1, 1, 1));
        // A remainder of 0 stays a bare model.
        switch (index % 4)
        {
            case 1: thing.With(new BoxCollider(1, 1, 1)); break;
            case 2:
                var witness = new Witness();
                witnesses.Add(witness);
                thing.With(new BoxCollider(1, 1, 1) { IsTrigger = true }, witness);
                break;
            // Its probe would write a tick if a hidden node were still visited.
            case 3: thing.With(new RigidBody(), new BoxCollider(1, 1, 1), new Probe("off", calls)).Hidden(); break;
        }

        return thing;
    }
}
