namespace Moltra.Platform;

/// <summary>Starts tweens of any value. A tween dies with its target; one without a target lives as long as the run.</summary>
public static class Tweens
{
    static readonly PerRun<Runner> runner = new(() => new());

    /// <summary>Makes room for this many tweens at once. More are allowed; the list then grows.</summary>
    public static void Reserve(int capacity) => runner.Value.Running.EnsureCapacity(capacity);

    /// <summary>Hands the eased progress, from 0 to 1, to <paramref name="apply"/>.</summary>
    public static Tween Progress(Node? target, float seconds, Action<float> apply) => Start(target, seconds, () => apply);

    /// <summary>Runs an action later. Unlike a task, it goes on while the target is inactive.</summary>
    public static Tween Delay(Node? target, float seconds, Action action) => Progress(target, seconds, static _ => { }).OnComplete(action);

    public static Tween Value(Node? target, float from, float to, float seconds, Action<float> set) =>
        Progress(target, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween To(Node? target, Func<float> get, Action<float> set, float to, float seconds) =>
        To(target, get, set, to, seconds, float.Lerp);

    public static Tween To(Node? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        To(target, get, set, to, seconds, Vector3.Lerp);

    /// <param name="get">Asked for the start value when the tween begins, after any delay.</param>
    /// <param name="lerp">Must not clamp: some eases overshoot.</param>
    public static Tween To<T>(Node? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp) =>
        Start(target, seconds, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : lerp(from, to, t));
        });

    /// <summary>Stops every tween of this node where it is.</summary>
    public static void KillTweens(this Node target)
    {
        foreach (var tween in runner.Value.Running)
            if (tween.Target == target) tween.Kill();
    }

    internal static Tween Start(Node? target, float seconds, Func<Action<float>> begin)
    {
        var tween = new Tween(target, seconds, begin);
        runner.Value.Running.Add(tween);
        return tween;
    }

    sealed class Runner
    {
        public Runner() => Engine.Current.Schedule(TickPhase.Tweens, Step);

        /// <summary>Oldest first, so that the newest of two tweens of one value wins.</summary>
        public List<Tween> Running { get; } = [];

        void Step()
        {
            // Tweens that callbacks start lie beyond this count, and wait for the next tick.
            for (int i = 0, count = Running.Count; i < count; i++)
            {
                try
                {
                    Running[i].Advance(Clock.DeltaTime);
                }
                catch (Exception exception)
                {
                    Running[i].Kill();
                    Log.Exception(exception);
                }
            }

            Running.RemoveAll(static tween => !tween.IsActive);
        }
    }
}
