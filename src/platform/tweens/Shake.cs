namespace Moltra.Platform;

/// <summary>The shape of a shake.</summary>
/// <param name="Strength">The widest swing along each axis.</param>
/// <param name="Vibrato">Swings a second.</param>
/// <param name="Randomness">Degrees by which a swing may miss the direction opposite to the last one.</param>
/// <param name="FadeOut">The swings shrink towards the end.</param>
public readonly record struct Shake(Vector3 Strength, int Vibrato = 10, float Randomness = 90, bool FadeOut = true)
{
    internal Tween Start<T>(Node node, float seconds, Func<T> getRest, Action<T, Vector3> set)
    {
        var offsets = DrawOffsets(Math.Max(2, (int)(Vibrato * seconds)));
        return Tweens.Start(node, seconds, () =>
        {
            var rest = getRest();
            return t =>
            {
                var place = t * (offsets.Length - 1);
                var swing = Math.Clamp((int)place, 0, offsets.Length - 2);
                set(rest, Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.At(place - swing)));
            };
        }).With(Ease.Linear);
    }

    /// <summary>The turning points; the first and the last are the rest position.</summary>
    Vector3[] DrawOffsets(int swings)
    {
        var offsets = new Vector3[swings + 1];
        var heading = Rng.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            heading += 180 + Rng.Range(-Randomness, Randomness);
            var direction = Vector3.Transform(Vector3.UnitX, Rotations.Euler(new Vector3(0, Rng.Range(-Randomness, Randomness), heading)));
            offsets[i] = direction * Strength * (FadeOut ? 1 - (i - 1f) / swings : 1);
        }

        return offsets;
    }
}
