namespace Moltra.Platform;

/// <summary>The placeholder for a full-screen advert. It runs on real time, as the game stands still beneath it.</summary>
public sealed class AdvertScreen : Component
{
    const float BobRadiansPerSecond = 4;
    const float BobDegrees = 6;
    const float RayDegreesPerSecond = -14;

    /// <summary>What is said during the countdown, and what takes its place afterwards.</summary>
    public required (Node During, Node After) Headlines { get; init; }

    public required Label Countdown { get; init; }
    public required Image Progress { get; init; }
    public required Node Artwork { get; init; }
    public required Node Rays { get; init; }
    public required Button Link { get; init; }

    /// <summary>Offered during the countdown, where closing early is allowed.</summary>
    public required Button Skip { get; init; }

    /// <summary>Takes the countdown's place at its end.</summary>
    public required Button Finish { get; init; }

    public bool IsWatched { get; private set; }

    /// <param name="closed">Told once whether the countdown ran out.</param>
    internal void Play(float seconds, bool closesEarly, Action<bool> closed)
    {
        var firstTick = Engine.Current.RealTicks;
        Skip.Clicked += Close;
        Finish.Clicked += Close;
        Animate();

        void Animate()
        {
            if (!Node.IsActive) return;
            var elapsed = (float)(Engine.Current.RealTicks - firstTick) / Clock.TicksPerSecond;
            IsWatched = elapsed >= seconds;
            Countdown.Text = IsWatched ? "" : $"{(int)MathF.Ceiling(seconds - elapsed)}";
            Progress.FillAmount = elapsed / seconds;
            Artwork.Turned(z: BobDegrees * MathF.Sin(elapsed * BobRadiansPerSecond));
            Rays.Turned(z: RayDegreesPerSecond * elapsed);
            Headlines.During.SetActive(!IsWatched);
            Headlines.After.SetActive(IsWatched);
            Skip.Node.SetActive(closesEarly && !IsWatched);
            Finish.Node.SetActive(IsWatched);
            Engine.Current.PostAfter(0, Animate);
        }

        void Close()
        {
            Node.DestroyNow();
            closed(IsWatched);
        }
    }
}
