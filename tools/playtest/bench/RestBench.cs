/*
 * Times one engine first empty and then filled with a grid of blocks, so the empty figure has to
 * be taken before the blocks are added.
 */
using Moltra.Content;

namespace Moltra.Playtest;

/// <summary>What a tick costs when nothing moves, without and with 50,000 objects that rest or are switched off.</summary>
static class RestBench
{
    const int Objects = 50_000;
    const int Columns = 250;
    const float Step = 2;
    const int MeasuredTicks = 60 * Clock.TicksPerSecond;

    public static void Measure(Figures figures)
    {
        using var engine = new Engine(new EngineOptions());
        figures["emptyTickMicroseconds"] = MedianMicroseconds(engine);

        Scenes.Root.Holding(Enumerable.Range(0, Objects).Select(Block));
        figures["restingTickMicroseconds"] = MedianMicroseconds(engine);

        // This loop ticks the engine directly, because collecting samples in a Timings would
        // itself allocate and be counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var tick = 0; tick < MeasuredTicks; tick++) engine.Tick();
        figures["restingBytesPerTick"] = (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredTicks;
    }

    static double MedianMicroseconds(Engine engine) => Timings.Of(engine.Tick, MeasuredTicks, warmUp: MeasuredTicks).Median * 1000;

    static Node Block(int index)
    {
        // Remainders 0, 1 and 2 by three give a solid collider, a trigger and a hidden rigid body.
        // Index 503 is a hidden body at x 6, z 4.
        var block = Modelling.Model(Shapes.Block(1, 1, 1, bevel: 0), Palette.Blue)
            .At(index % Columns * Step, 0, index / Columns * Step)
            .With(new BoxCollider(1, 1, 1) { IsTrigger = index % 3 == 1 });
        return index % 3 == 2 ? block.With(new RigidBody()).Hidden() : block;
    }
}
