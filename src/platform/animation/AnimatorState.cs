namespace Moltra.Platform;

/// <summary>A named clip in a layer; see <see cref="Animator.State"/>.</summary>
sealed record AnimatorState(string Name, Clip Clip, string? Then, string? SpeedParameter, float FadeSeconds)
{
    /// <summary>For each track of the clip, the index of the channel that it writes.</summary>
    public int[] Channels { get; set; } = [];
}
