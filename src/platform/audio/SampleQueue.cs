namespace Moltra.Platform;

/// <summary>Carries stereo frames from the run's thread to the sound device's, without a lock: one thread writes and one reads.</summary>
public sealed class SampleQueue(int capacity)
{
    /// <summary>The share of the last frame that is left one frame later, when the writer has fallen behind.</summary>
    const float StarvedDecay = 0.99f;

    readonly Vector2[] ring = new Vector2[capacity];
    long written;
    long read;
    Vector2 last;

    public int Count => (int)(Volatile.Read(ref written) - Volatile.Read(ref read));

    /// <summary>Frames for which there is no room are dropped.</summary>
    public void Write(ReadOnlySpan<Vector2> frames)
    {
        var count = Math.Min(frames.Length, capacity - Count);
        for (var i = 0; i < count; i++) ring[(written + i) % capacity] = frames[i];
        Volatile.Write(ref written, written + count);
    }

    /// <summary>Always fills the span. Where frames are lacking the sound dies away rather than breaking off, which would click.</summary>
    public void Read(Span<Vector2> frames)
    {
        var count = Math.Min(frames.Length, Count);
        for (var i = 0; i < frames.Length; i++) frames[i] = last = i < count ? ring[(read + i) % capacity] : last * StarvedDecay;
        if (last.LengthSquared() < 1e-12f) last = Vector2.Zero;
        Volatile.Write(ref read, read + count);
    }
}
