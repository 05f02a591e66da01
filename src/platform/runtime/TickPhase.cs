namespace Moltra.Platform;

/// <summary>The steps of one tick, in the order in which they run.</summary>
public enum TickPhase
{
    Input,
    Start,
    Physics,
    Navigation,
    Tick,
    Tasks,
    Tweens,
    Animation,
    LateTick,
    Destruction,

    /// <summary>Whatever stands for the world outside the game: service callbacks and the stand-ins' screens.</summary>
    Outside,
}
