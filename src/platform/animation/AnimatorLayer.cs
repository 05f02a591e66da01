/*
 * Plays one state's clip at a time and turns it into offsets, one per bound channel. Bools,
 * triggers or the end of a clip pick the next state, and Enter restarts progress and fade for it.
 * Advance moves time and fires events, while Sample separately turns progress into Offsets. States
 * needs an entry before Current is read, and Bind must size the arrays before Sample can write a
 * track's channel.
 */
namespace Moltra.Platform;

/// <summary>One state machine of an animator, and the pose offsets that it contributes.</summary>
sealed class AnimatorLayer(Animator animator, float weight)
{
    AnimatorState? current;
    AnimatorState? chosenByBools;
    PoseChannel[] channels = [];
    Vector3[] fadingFrom = [];
    float fade = 1;
    float progress;
    bool atStart = true;

    public List<AnimatorState> States { get; } = [];

    public List<(string Parameter, bool Value, string State)> BoolRules { get; } = [];

    public List<(string Trigger, string State)> TriggerRules { get; } = [];

    public float Weight { get; set; } = weight;

    public Vector3[] Offsets { get; private set; } = [];

    public AnimatorState Current => current ?? States[0];

    /// <summary>The pose no longer changes.</summary>
    public bool IsAtRest => !atStart && fade >= 1 && !Current.Clip.Loops && progress >= 1;

    /// <summary>Nothing is lost by not posing it while nobody looks.</summary>
    public bool IsRepeating => fade >= 1 && Current.Clip.Loops;

    /// <summary>Repeating, and no event can fire: only its time changes until it is told otherwise.</summary>
    public bool IsQuiet => IsRepeating && Current.Clip.Events.Count == 0;

    // A clip played by name or trigger, such as a landing, is not cut short by the bools.
    bool IsPerforming => current is { Clip: { Loops: false, Seconds: > 0 }, Then: not null } && current != chosenByBools && progress < 1;

    public void Bind(PoseChannel[] all) => (channels, Offsets, fadingFrom) = (all, new Vector3[all.Length], new Vector3[all.Length]);

    public AnimatorState? Find(string? name)
    {
        foreach (var state in States)
            if (state.Name == name) return state;
        return null;
    }

    public void Enter(AnimatorState state, bool fades = true)
    {
        fade = fades && state.FadeSeconds > 0 ? 0 : 1;
        (current, progress, atStart) = (state, 0, true);
        for (var i = 0; i < Offsets.Length; i++)
        {
            // Drops full turns so that the fade goes the short way: 350 degrees becomes -10, which
            // looks the same.
            var wholeTurns = channels[i].Part == PosePart.Angles ? Vector3.Round(Offsets[i] / 360) * 360 : Vector3.Zero;
            fadingFrom[i] = Offsets[i] - wholeTurns;
        }
    }

    public void Trigger(string trigger)
    {
        var name = trigger;
        // The last matching rule wins; with none, the trigger itself serves as a state name, and
        // an unknown name changes nothing.
        foreach (var rule in TriggerRules)
            if (rule.Trigger == trigger) name = rule.State;
        if (Find(name) is { } state) Enter(state);
    }

    public void BoolsChanged()
    {
        var chosen = ChooseByBools(onlyTrue: false);
        if (chosen == chosenByBools) return;
        // Read before the assignment below, because IsPerforming compares with the old choice. A
        // choice that has to wait is still stored, for Advance to enter when the clip hands over.
        var waits = IsPerforming;
        chosenByBools = chosen;
        if (!waits && (chosen ?? States[0]) != Current) Enter(chosen ?? States[0]);
    }

    public void Rewind()
    {
        chosenByBools = ChooseByBools(onlyTrue: true);
        Enter(chosenByBools ?? States[0], fades: false);
    }

    public void Advance(float seconds)
    {
        var state = Current;
        var clip = state.Clip;
        // Enter leaves fade below 1 only if FadeSeconds is positive, so this never divides by
        // zero.
        if (fade < 1) fade = Math.Min(1, fade + seconds / state.FadeSeconds);

        var speed = state.SpeedParameter is null ? animator.Speed : animator.Speed * animator.GetFloat(state.SpeedParameter);
        // Just after entering, -1 lets an event at share 0 fire.
        var before = atStart ? -1 : progress;
        var reached = clip.Seconds > 0 ? progress + Math.Max(0, seconds * speed) / clip.Seconds : 1;
        (progress, atStart) = (clip.Loops ? reached % 1 : Math.Min(1, reached), false);

        // When a loop goes from 0.9 to 1.15, the second test catches an event at 0.1, since 1.1 <=
        // 1.15.
        foreach (var (at, action) in clip.Events)
            if (before < at && (at <= reached) || clip.Loops && at + 1 <= reached) action();

        // An event may have entered another state.
        if (atStart || clip.Loops || progress < 1 || Find(state.Then) is not { } next) return;
        // Enter copies Offsets as the pose to fade from, so they must first hold this clip's last
        // pose.
        Sample();
        Enter(chosenByBools is not null && chosenByBools != state ? chosenByBools : next);
    }

    public void Sample()
    {
        var state = Current;
        Array.Clear(Offsets);
        for (var i = 0; i < state.Channels.Length; i++) Offsets[state.Channels[i]] += state.Clip.Tracks[i].Curve(progress);
        foreach (var drive in state.Clip.Drivers) drive(progress);
        if (fade >= 1) return;
        for (var i = 0; i < Offsets.Length; i++) Offsets[i] = Vector3.Lerp(fadingFrom[i], Offsets[i], fade);
    }

    AnimatorState? ChooseByBools(bool onlyTrue)
    {
        // The first match decides, even when its state is not found and the result is null.
        foreach (var (parameter, value, state) in BoolRules)
            if (animator.GetBool(parameter) == value && (value || !onlyTrue)) return Find(state);
        return null;
    }
}
