namespace Moltra.Platform;

/// <summary>The light of a scene. As it stands, it is a fine day seen from above, in which the ground shows its plain colour.</summary>
public sealed record Lighting
{
    public static readonly Lighting Day = new();

    /// <summary>The way the sunlight travels; need not be of unit length.</summary>
    public Vector3 SunDirection { get; init; } = new(0.52f, -0.8f, 0.28f);

    /// <summary>What the sun adds to a face turned straight towards it.</summary>
    public Color SunColor { get; init; } = new(0.35f, 0.35f, 0.21f);

    /// <summary>What reaches a face that is turned upwards, even in shadow.</summary>
    public Color SkyLight { get; init; } = new(0.72f, 0.72f, 0.83f);

    /// <summary>What reaches a face that is turned downwards.</summary>
    public Color GroundLight { get; init; } = new(0.56f, 0.52f, 0.56f);

    /// <summary>What is added to an upright face that is turned to the camera.</summary>
    public Color FillLight { get; init; } = new(0.21f, 0.21f, 0.15f);

    public Color Background { get; init; } = Color.Hex(0xA8DDF5);

    /// <summary>The surface that the camera looks at; shadows are worked out for the part of it that is in view.</summary>
    public Plane Floor { get; init; } = new(Vector3.UnitY, 0);

    /// <summary>How far from the thing that casts it a shadow can fall.</summary>
    public float ShadowReach { get; init; } = 10;
}
