/*
 * Checks particle emitters through what gets drawn: DrawnAfter advances the run, collects the
 * stage and lists the opaque copies. Times add up within a test, because each call continues from
 * where the last one stopped.
 */
namespace Moltra.Tests;

public sealed class ParticleTests : IDisposable
{
    static readonly ParticleStyle Style = new() { Shape = Shapes.Box(1, 1, 1), Count = 10, Seconds = (1, 1), Speed = (2, 2), Gravity = 4 };

    readonly TestRun run = new();
    readonly DrawList list = new();

    public ParticleTests() => run.Add(new Camera()).Node.At(0, 0, -30);

    public void Dispose() => run.Dispose();

    List<MeshInstance> DrawnAfter(float seconds)
    {
        run.Advance(seconds);
        Stage.Current.Collect(list);
        return [.. list.Opaque.Batches.SelectMany(batch => batch.Instances)];
    }

    [Fact]
    public void A_burst_flies_the_way_its_node_points_and_falls_the_way_the_world_does()
    {
        var burst = run.Add(new ParticleEmitter(Style with { Spread = (0, 0) }) { StartColor = Palette.Red });
        burst.Node.Turned(z: -90);
        // The node's turn sends the burst along +X. After 0.5 s it has gone 2 × 0.5 = 1 sideways
        // and fallen ½ × 4 × 0.5² = 0.5.
        var drawn = DrawnAfter(0.5f);
        Assert.Equal(10, drawn.Count);
        Assert.All(
            drawn, one => Assert.Equal((1, -0.5, Palette.Red), (Math.Round(one.ToWorldX.W, 2), Math.Round(one.ToWorldY.W, 2), one.Color)));
        // At 1.1 s in total, the life of 1 s is over.
        Assert.Empty(DrawnAfter(0.6f));
        burst.Play();
        Assert.Equal(10, DrawnAfter(0.1f).Count);
    }

    [Fact]
    public void A_stream_fills_up_and_plays_out_when_stopped()
    {
        var stream = run.Add(new ParticleEmitter(Style with { Streams = true }));
        // Ten in a life of 1 s is one every 0.1 s, so five by 0.45 s.
        Assert.Equal(5, DrawnAfter(0.45f).Count);
        Assert.Equal(10, DrawnAfter(100).Count);
        stream.Stop();
        // Stopping ends the supply only; the younger half lives on.
        Assert.Equal(5, DrawnAfter(0.5f).Count);
        Assert.Empty(DrawnAfter(0.6f));
        Assert.False(stream.IsPlaying);
    }
}
