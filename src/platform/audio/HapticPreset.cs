namespace Moltra.Platform;

/// <summary>The vibration patterns that a device knows by name.</summary>
public enum HapticPreset { Selection, Success, Warning, Failure, LightImpact, SoftImpact }
