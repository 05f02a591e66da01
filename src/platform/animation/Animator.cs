namespace Moltra.Platform;

/// <summary>
/// Layers of state machines that pose nodes. Each layer starts in its first state, and returns there (or to what its bools ask for) when
/// the object is hidden. Layers add up by weight.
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
        var layer = layers.Find(layer => layer.Find(state) is not null);
        if (layer?.Find(state) is { } found) layer.Enter(found, fades: false);
        else Log.Warning($"{Node.Name} has no animation state {state}");
        Wake();
    }

    /// <summary>Acts at once, so a trigger never needs resetting. One that no layer knows does nothing.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var layer in layers) layer.Trigger(trigger);
        Wake();
    }

    public bool GetBool(string parameter) => bools.GetValueOrDefault(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (GetBool(parameter) == value) return;
        bools[parameter] = value;
        foreach (var layer in layers) layer.BoolsChanged();
        Wake();
    }

    /// <summary>Floats scale speeds, so one that was never set is 1.</summary>
    public float GetFloat(string parameter) => floats.GetValueOrDefault(parameter, 1);

    public void SetFloat(string parameter, float value) => floats[parameter] = value;

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight)
    {
        layers[layer].Weight = weight;
        Wake();
    }

    protected override void OnEnable() => Wake();

    protected override void OnDisable()
    {
        foreach (var layer in layers) layer.Rewind();
    }

    void Wake()
    {
        if (awake || !IsLive) return;
        awake = true;
        runner.Value.Awake.Add(this);
    }

    /// <summary>Answers whether there is more to play.</summary>
    bool Step()
    {
        if (!IsLive) return false;
        channels ??= Bind();

        var onlyRepeats = true;
        foreach (var layer in layers)
        {
            if (layer.IsAtRest) continue;
            onlyRepeats &= layer.IsRepeating;
            layer.Advance(Clock.DeltaTime);
        }

        var atRest = layers.TrueForAll(static layer => layer.IsAtRest);
        if (atRest || !onlyRepeats || IsInView()) Pose(channels);
        return !atRest;
    }

    // Without a camera nothing is drawn, but a pose may still be read.
    bool IsInView() => Camera.Main?.MaySee(Node.Position, Reach) ?? true;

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

    sealed class Runner
    {
        public Runner() => Engine.Current.Schedule(TickPhase.Animation, Step);

        public List<Animator> Awake { get; } = [];

        void Step()
        {
            for (var i = 0; i < Awake.Count; i++)
            {
                try
                {
                    if (Awake[i].Step()) continue;
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }

                Awake[i].awake = false;
                Awake.RemoveAt(i--);
            }
        }
    }
}
