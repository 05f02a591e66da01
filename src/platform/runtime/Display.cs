namespace Moltra.Platform;

/// <summary>The game's screen: the window without its side bars. Pixels, from the lower left corner.</summary>
public static class Display
{
    /// <summary>At the reference size of a canvas.</summary>
    const float PhoneDpi = 400;

    static readonly PerRun<State> state = new(() => new State());

    /// <summary>Set by the host.</summary>
    public static Vector2 Size { get => state.Value.Size; set => state.Value.Size = value; }

    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>Unless set, that of a phone with this screen, so that a banner keeps its share of a window of any size.</summary>
    public static float Dpi { get => state.Value.Dpi ?? PhoneDpi * Canvas.ScreenScale; set => state.Value.Dpi = value; }

    /// <summary>The pixels that notches cover at the left, bottom, right and top edge.</summary>
    public static Vector4 UnsafeMargins { get => state.Value.UnsafeMargins; set => state.Value.UnsafeMargins = value; }

    /// <summary>The most frames per second that the host should present.</summary>
    public static int TargetFrameRate { get => state.Value.TargetFrameRate; set => state.Value.TargetFrameRate = value; }

    /// <summary>
    /// Whether the host keeps the display from blanking or sleeping while the game is shown and not paused. Until the game asks,
    /// the system's own timeout holds.
    /// </summary>
    public static bool NeverSleeps { get => state.Value.NeverSleeps; set => state.Value.NeverSleeps = value; }

    /// <summary>Seconds of real time that the last presented frame took, as the host measured them; no game time scale applies.</summary>
    public static double FrameSeconds { get => state.Value.FrameSeconds; set => state.Value.FrameSeconds = value; }

    sealed class State
    {
        public Vector2 Size = new(540, 960);
        public float? Dpi;
        public Vector4 UnsafeMargins;
        public int TargetFrameRate = Clock.TicksPerSecond;
        public double FrameSeconds = 1.0 / Clock.TicksPerSecond;
        public bool NeverSleeps;
    }
}
