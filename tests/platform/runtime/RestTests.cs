using System.Diagnostics;
using static Moltra.Content.Modelling;

namespace Moltra.Tests;

public sealed class RestTests
{
    const int Objects = 50_000;
    const int RestingBodies = 1000;
    const int Columns = 250;

    /// <summary>Visiting each of the objects once would cost far more: a nanosecond each is 50 µs.</summary>
    const double MostAddedMicroseconds = 20;

    [Fact]
    public void A_tick_in_which_nothing_moves_allocates_nothing_and_fifty_thousand_resting_or_inactive_objects_add_no_time()
    {
        using var run = new TestRun();
        run.Add(new Node("Floor").At(0, -0.5f, 0).With(new BoxCollider(1000, 1, 1000)));
        run.Advance(1);
        var empty = MedianTickMicroseconds(run);

        run.Add(Node.Group("Yard", Enumerable.Range(0, Objects).Select(Thing)));
        run.Tick();
        Assert.NotEqual(0, Physics.SolverSeconds);
        run.WaitUntil(() => Physics.SolverSeconds == 0, seconds: 20, what: "every body is asleep");
        run.Advance(1);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        run.Tick(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        var resting = MedianTickMicroseconds(run);
        Assert.True(resting < empty + MostAddedMicroseconds, $"A tick took {empty:F1} µs alone and {resting:F1} µs among the objects.");
    }

    /// <summary>Models, walls, triggers and bodies lying on the floor, and switched-off bodies with a tick to run.</summary>
    static Node Thing(int index)
    {
        var place = new Vector3(index % Columns * 2, 0.5f, index / Columns * 2);
        var thing = Model(Shapes.Block(1, 1, 1, bevel: 0)).At(place - 500 * Vector3.UnitX);
        if (index < RestingBodies) return thing.With(new RigidBody(), new BoxCollider(1, 1, 1));
        switch (index % 4)
        {
            case 1: thing.With(new BoxCollider(1, 1, 1)); break;
            case 2: thing.With(new BoxCollider(1, 1, 1) { IsTrigger = true }, new Witness()); break;
            case 3: thing.With(new RigidBody(), new BoxCollider(1, 1, 1), new Probe("off", [])).Hidden(); break;
        }

        return thing;
    }

    /// <summary>The median of many samples, each of many ticks, so that a busy machine's interruptions fall outside it.</summary>
    static double MedianTickMicroseconds(TestRun run)
    {
        const int Samples = 41;
        const int TicksPerSample = 200;
        run.Tick(TicksPerSample);
        var samples = new double[Samples];
        for (var sample = 0; sample < Samples; sample++)
        {
            var started = Stopwatch.GetTimestamp();
            run.Tick(TicksPerSample);
            samples[sample] = Stopwatch.GetElapsedTime(started).TotalMicroseconds / TicksPerSample;
        }

        Array.Sort(samples);
        return samples[Samples / 2];
    }
}
