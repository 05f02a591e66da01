namespace Moltra.Platform;

/// <summary>One playing of a clip.</summary>
sealed class Voice(AudioSource source, AudioClip clip, double startsAt, bool loops, double position)
{
    /// <summary>The share by which the gain nears its goal each sample: about 4 ms, so that no change of volume clicks.</summary>
    const float Glide = 0.006f;
    const float Inaudible = 1e-4f;
    const float WidestPan = 0.6f;

    /// <summary>The sound device lags behind the game's clock; a voice is kept this long after it should have ended.</summary>
    const float LingerSeconds = 0.5f;

    readonly double startsAt = startsAt;
    double endsAt = loops ? double.PositiveInfinity : startsAt + clip.Seconds / Math.Max(0.01f, source.Pitch);
    (float Volume, float Pitch)? frozen;
    Vector2? gain;
    bool released;
    bool drained;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool Loops => loops;

    /// <summary>In samples of the clip.</summary>
    public double Position { get; private set; } = position;

    public bool IsPaused { get; private set; }

    public bool IsSounding => Clock.Time < endsAt;

    public bool IsSpent => drained || Clock.Time > endsAt + LingerSeconds || released && gain is null;

    public void Freeze() => frozen = (source.Volume, source.Pitch);

    /// <summary>It is what that source would play now, and none of it has been mixed yet.</summary>
    public bool IsWaitingOneShotOf(AudioSource other, AudioClip otherClip) =>
        other == source && otherClip == clip && frozen == (source.Volume, source.Pitch) && gain is null && IsSounding;

    /// <summary>Lets it die away within a few milliseconds.</summary>
    public void Release(bool pause = false) => (released, IsPaused, endsAt) = (true, pause, Math.Min(endsAt, Clock.Time));

    public void AddTo(Span<Vector2> frames, float pitch, AudioListener? listener)
    {
        if (!clip.Prepare() || Clock.Time < startsAt) return;

        var samples = clip.Samples;
        var step = (double)pitch * Math.Max(0, frozen?.Pitch ?? source.Pitch);
        var goal = released ? Vector2.Zero : Placement(listener) * Math.Clamp(frozen?.Volume ?? source.Volume, 0, 1);

        // A loop may be entered at any level, so it fades in; other clips bring their own attack.
        var level = gain ?? (clip.Loops ? Vector2.Zero : goal);
        var at = Position;
        if (goal == Vector2.Zero && level.X + level.Y < Inaudible)
        {
            at += step * frames.Length;
            drained = released;
        }
        else
        {
            for (var i = 0; i < frames.Length && (loops || at < samples.Length); i++, at += step)
            {
                while (at >= samples.Length) at -= samples.Length;
                var index = (int)at;
                var next = index + 1 < samples.Length ? samples[index + 1] : samples[0];
                level += (goal - level) * Glide;
                frames[i] += level * float.Lerp(samples[index], next, (float)(at - index));
            }
        }

        drained |= !loops && at >= samples.Length;
        (gain, Position) = (level, at % samples.Length);
    }

    /// <summary>The gains left and right. The view never turns, so the world's X is the screen's.</summary>
    Vector2 Placement(AudioListener? listener)
    {
        if (source.Range <= 0) return Vector2.One;
        if (listener is null) return Vector2.Zero;

        var offset = (source.Node.Position - listener.Node.Position) / source.Range;
        var nearness = Math.Clamp(1 - offset.Length(), 0, 1);
        var pan = Math.Clamp(offset.X * 2, -WidestPan, WidestPan);
        return new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan)) * nearness * MathF.Sqrt(nearness);
    }
}
