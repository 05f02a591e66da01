namespace Moltra.Platform;

/// <summary>
/// Layers of state machines that pose nodes. Each layer starts in its first state, and returns there (or to what its bools ask for) when
/// the object is hidden. Layers add up by weight. One that only repeats loops without events, out of view, is set aside: it is looked
/// at now and then, and its time catches up when it is seen again or told to change.
/// </summary>
public sealed class Animator : Component
{
    const float DefaultFadeSeconds = 0.12f;

    static readonly PerRun<Runner> runner = new(() => new());

    readonly List<AnimatorLayer> layers = [];
    readonly Dictionary<string, bool> bools = [];
    readonly Dictionary<string, float> floats = [];
    PoseChannel[]? channels;
    bool awake;

    /// <summary>The runner's step up to which it has played while set aside, or -1 while it plays each tick.</summary>
    long asideSince = -1;

    public Animator() => Layer(weight: 1);

    /// <summary>Playback speed of all layers.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How far from its node the animation can be seen. Loops are not posed while that is out of view.</summary>
    public float Reach { get; init; } = 8;

    /// <summary>The state of the first layer.</summary>
    public string CurrentState => layers[0].Current.Name;

    /// <summary>An animator that plays one clip whenever its object is shown.</summary>
    public static Animator Playing(Clip clip) => new Animator().State("Play", clip);

    /// <summary>Begins a further layer: the states and rules that follow belong to it.</summary>
    public Animator Layer(float weight)
    {
        layers.Add(new AnimatorLayer(this, weight));
        return this;
    }

    /// <param name="then">The state that follows a clip that plays once, unless the bools ask for another.</param>
    /// <param name="speed">The float parameter that scales its speed.</param>
    /// <param name="fade">Seconds over which it blends in.</param>
    public Animator State(string name, Clip clip, string? then = null, string? speed = null, float fade = DefaultFadeSeconds)
    {
        layers[^1].States.Add(new AnimatorState(name, clip, then, speed, fade));
        return this;
    }

    /// <summary>When a bool changes, the first of these rules that holds chooses the state; with none, the first state.</summary>
    public Animator When(string parameter, string state, bool value = true)
    {
        layers[^1].BoolRules.Add((parameter, value, state));
        return this;
    }

    /// <summary>Needed only where a trigger and its state have different names.</summary>
    public Animator On(string trigger, string state)
    {
        layers[^1].TriggerRules.Add((trigger, state));
        return this;
    }

    /// <summary>Plays the state from its start, without blending.</summary>
    public void Play(string state)
    {
        CatchUp();
        var layer = layers.Find(layer => layer.Find(state) is not null);
        if (layer?.Find(state) is { } found) layer.Enter(found, fades: false);
        else Log.Warning($"{Node.Name} has no animation state {state}");
        Wake();
    }

    /// <summary>Acts at once, so a trigger never needs resetting. One that no layer knows does nothing.</summary>
    public void SetTrigger(string trigger)
    {
        CatchUp();
        foreach (var layer in layers) layer.Trigger(trigger);
        Wake();
    }

    public bool GetBool(string parameter) => bools.GetValueOrDefault(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (GetBool(parameter) == value) return;
        CatchUp();
        bools[parameter] = value;
        foreach (var layer in layers) layer.BoolsChanged();
        Wake();
    }

    /// <summary>Floats scale speeds, so one that was never set is 1.</summary>
    public float GetFloat(string parameter) => floats.GetValueOrDefault(parameter, 1);

    public void SetFloat(string parameter, float value)
    {
        CatchUp();
        floats[parameter] = value;
    }

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight)
    {
        CatchUp();
        layers[layer].Weight = weight;
        Wake();
    }

    protected override void OnEnable() => Wake();

    protected override void OnDisable()
    {
        foreach (var layer in layers) layer.Rewind();
        if (asideSince < 0) return;

        // The runner drops it from those set aside when it next looks; showing it again wakes it.
        (asideSince, awake) = (-1, false);
    }

    void Wake()
    {
        if (awake || !IsLive) return;
        awake = true;
        runner.Value.Awake.Add(this);
    }

    /// <summary>Plays the ticks that it spent aside, and has it played each tick again.</summary>
    void CatchUp()
    {
        if (asideSince < 0) return;
        var runner = Animator.runner.Value;
        var seconds = (runner.Steps - asideSince) * Clock.DeltaTime;
        asideSince = -1;
        foreach (var layer in layers)
            if (!layer.IsAtRest && seconds > 0) layer.Advance(seconds);
        runner.Awake.Add(this);
    }

    /// <summary>Answers whether there is more to play.</summary>
    Progress Step(Camera? camera)
    {
        if (!IsLive) return Progress.Done;
        channels ??= Bind();

        var onlyRepeats = true;
        var quiet = true;
        foreach (var layer in layers)
        {
            if (layer.IsAtRest) continue;
            onlyRepeats &= layer.IsRepeating;
            quiet &= layer.IsQuiet;
            layer.Advance(Clock.DeltaTime);
        }

        var atRest = layers.TrueForAll(static layer => layer.IsAtRest);
        if (atRest || !onlyRepeats || IsInView(camera)) Pose(channels);
        else if (quiet) return Progress.Aside;
        return atRest ? Progress.Done : Progress.Playing;
    }

    // Without a camera nothing is drawn, but a pose may still be read.
    bool IsInView(Camera? camera) => camera?.MaySee(Node.Position, Reach) ?? true;

    void Pose(PoseChannel[] all)
    {
        foreach (var layer in layers) layer.Sample();
        for (var i = 0; i < all.Length; i++)
        {
            var offset = Vector3.Zero;
            foreach (var layer in layers) offset += layer.Offsets[i] * layer.Weight;
            all[i].Write(offset);
        }
    }

    PoseChannel[] Bind()
    {
        var found = new List<PoseChannel>();
        foreach (var state in layers.SelectMany(layer => layer.States))
            state.Channels = [.. state.Clip.Tracks.Select(track => IndexOf(track.Node, track.Part))];

        PoseChannel[] all = [.. found];
        foreach (var layer in layers) layer.Bind(all);
        return all;

        int IndexOf(Node node, PosePart part)
        {
            if (!found.Exists(channel => channel.Is(node, part))) found.Add(new PoseChannel(node, part));
            return found.FindIndex(channel => channel.Is(node, part));
        }
    }

    enum Progress
    {
        Playing,
        Aside,
        Done,
    }

    sealed class Runner
    {
        /// <summary>Each of those set aside is looked at once in this many ticks.</summary>
        const int LookEvery = 4;

        readonly List<Animator> aside = [];
        int cursor;

        public Runner() => Engine.Current.Schedule(TickPhase.Animation, Step);

        public List<Animator> Awake { get; } = [];

        /// <summary>The steps taken so far; those set aside have played up to the step they count.</summary>
        public long Steps { get; private set; }

        void Step()
        {
            var camera = Camera.Main;
            LookAside(camera);
            Steps++;

            var kept = 0;
            for (var i = 0; i < Awake.Count; i++)
            {
                var animator = Awake[i];
                var progress = Progress.Done;
                try
                {
                    progress = animator.Step(camera);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }

                if (progress == Progress.Playing) Awake[kept++] = animator;
                else if (progress == Progress.Aside) SetAside(animator);
                else animator.awake = false;
            }

            Awake.RemoveRange(kept, Awake.Count - kept);
        }

        void SetAside(Animator animator)
        {
            animator.asideSince = Steps;
            aside.Add(animator);
        }

        /// <summary>Wakes those set aside that came into view, a share of them each tick, and forgets those that were woken or hidden.</summary>
        void LookAside(Camera? camera)
        {
            for (var looks = (aside.Count + LookEvery - 1) / LookEvery; looks > 0 && aside.Count > 0; looks--)
            {
                if (cursor >= aside.Count) cursor = 0;
                var animator = aside[cursor];
                if (animator.asideSince >= 0 && !animator.IsInView(camera))
                {
                    cursor++;
                    continue;
                }

                animator.CatchUp();
                aside[cursor] = aside[^1];
                aside.RemoveAt(aside.Count - 1);
            }
        }
    }
}
