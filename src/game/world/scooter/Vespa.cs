namespace Moltra.World;

/// <summary>The tuning of the testers' scooter.</summary>
public sealed record Vespa
{
    /// <summary>Units per second squared, at any deflection of the joystick.</summary>
    public float Acceleration { get; init; } = 50;

    public float MaxSpeed { get; init; } = 15;

    /// <summary>The share of the velocity that is left after each tick.</summary>
    public float Drag { get; init; } = 0.98f;

    /// <summary>The rate per second at which the velocity turns towards the facing.</summary>
    public float Traction { get; init; } = 1;

    /// <summary>Seconds in which the facing follows the joystick.</summary>
    public float CorrectionTime { get; init; } = 0.1f;

    /// <summary>Degrees of lean and of steering while it slides fully sideways.</summary>
    public float MaxLeanAngle { get; init; } = 15;

    public float MaxVisibleLeanAngle { get; init; } = 15;
    public float ApplyLeanByPercentage { get; init; } = 0.1f;
    public float ApplyTireTurnPercentage { get; init; } = 0.1f;
}
