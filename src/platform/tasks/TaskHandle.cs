namespace Moltra.Platform;

/// <summary>A resumable task. It ends with its steps, with <see cref="Stop"/>, or when its owner's node becomes inactive.</summary>
public sealed class TaskHandle
{
    readonly Component owner;
    readonly Stack<IEnumerator<Wait>> frames = new(1);
    Func<bool>? condition;
    bool stepping;

    internal TaskHandle(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        frames.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>A task that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        owner.Forget(this);
        if (!stepping) Unwind();
    }

    internal void Resume()
    {
        if (!IsRunning) return;
        stepping = true;
        try
        {
            if (Advance() is > 0 and var ticks) TaskRunner.Current.Sleep(this, ticks);
            else Stop();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }

        stepping = false;
        if (!IsRunning) Unwind();
    }

    /// <summary>Runs to the next wait and answers its ticks, or 0 at the end.</summary>
    long Advance()
    {
        while (IsRunning && frames.TryPeek(out var frame))
        {
            if (condition?.Invoke() == false) return 1;
            condition = null;
            if (!frame.MoveNext())
            {
                frames.Pop().Dispose();
                continue;
            }

            switch (frame.Current.Subject)
            {
                case Func<bool> until:
                    condition = until;
                    break;
                case IEnumerable<Wait> inner:
                    frames.Push(inner.GetEnumerator());
                    break;
                default:
                    return IsRunning ? Math.Max(1, frame.Current.Ticks) : 0;
            }
        }

        return 0;
    }

    void Unwind()
    {
        while (frames.TryPop(out var frame)) Log.Guard(frame, static frame => frame.Dispose());
    }
}
