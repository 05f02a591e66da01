namespace Moltra.Platform;

/// <summary>The device's vibration motor. A desktop has none, so a request only raises <see cref="Played"/>.</summary>
public sealed class Haptics
{
    static readonly PerRun<Haptics> current = new(() => new());

    public event Action<Vibration>? Played;

    public static Haptics Current => current.Value;

    public void PlayPreset(HapticPreset preset) => Played?.Invoke(new Vibration(preset, 0, 0, 0));

    public void PlayEmphasis(float amplitude, float frequency) => PlayConstant(amplitude, frequency, 0);

    public void PlayConstant(float amplitude, float frequency, float seconds) =>
        Played?.Invoke(new Vibration(null, amplitude, frequency, seconds));

    /// <summary>A preset, or else a pulse (0 seconds) or a constant vibration.</summary>
    public readonly record struct Vibration(HapticPreset? Preset, float Amplitude, float Frequency, float Seconds);
}
