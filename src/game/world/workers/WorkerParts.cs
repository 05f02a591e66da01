namespace Moltra.World;

/// <summary>What every worker's template consists of.</summary>
/// <param name="Body">The collider that the locations' triggers see.</param>
public sealed record WorkerParts(
    NavAgent Agent,
    Collider Body,
    BackPackManager BackpackManager,
    Animator Animator,
    SpeechBubble SpeechBubble,
    AudioSource SpeechBubbleAudioSource);
