namespace Moltra.Platform;

/// <summary>A running change of one value. It is its own handle, and may be killed or completed at any time, also after its end.</summary>
public sealed class Tween
{
    const int Endless = -1;

    // Absorbs the rounding of summed ticks, so that 0.2 s is twelve ticks and not thirteen.
    const double Slack = 1e-5;

    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? started;
    Action? completed;
    Ease ease = Ease.OutQuad;
    LoopKind loopKind;
    int loops = 1;
    float delay;
    double age;

    /// <param name="begin">Takes the start value once the delay is over, and answers what writes each eased progress.</param>
    internal Tween(Node? target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        this.seconds = Math.Max(0, seconds);
        this.begin = begin;
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal Node? Target { get; }

    public Tween With(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        delay = Math.Max(0, delaySeconds);
        return this;
    }

    /// <param name="count">Runs in all: there and back is 2.</param>
    public Tween Loops(int count, LoopKind kind = LoopKind.Restart)
    {
        loops = count;
        loopKind = kind;
        return this;
    }

    public Tween Forever(LoopKind kind = LoopKind.Restart) => Loops(Endless, kind);

    /// <summary>Runs when the delay is over.</summary>
    public Tween OnStart(Action? action)
    {
        started += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end value and runs the completion actions now. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (loops != Endless) Advance(delay + (double)seconds * loops);
    }

    internal void Advance(double elapsed)
    {
        if (Target is { IsDestroyed: true }) Kill();
        age += elapsed;
        if (!IsActive || age + Slack < delay) return;

        if (apply is null)
        {
            apply = begin();
            started?.Invoke();
            if (!IsActive) return;
        }

        var runs = seconds > 0 ? Math.Max(0, age - delay + Slack) / seconds : Math.Max(0, loops);
        if (loops == Endless || runs < loops)
        {
            apply(Progress((int)runs, (float)(runs % 1)));
            return;
        }

        IsActive = false;
        apply(Progress(loops - 1, 1));
        completed?.Invoke();
    }

    float Progress(int loop, float t) => loopKind switch
    {
        LoopKind.Yoyo when loop % 2 == 1 => ease.At(1 - t),
        LoopKind.Incremental => loop + ease.At(t),
        _ => ease.At(t),
    };
}
