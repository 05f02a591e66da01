/*
 * Passes haptic requests on to Haptics.Current once MayPlay agrees. The named cues go through
 * Vibrate, and collected pieces go through PlayEmphasis after being thinned to every second one.
 * The magnet plays one constant buzz from three stored values. Nothing is felt until SetCanVibrate
 * is called with true, as the switch starts off.
 */
namespace Moltra.Core;

/// <summary>Plays haptic feedback while the settings allow it. The Android build plays none.</summary>
public sealed class HapticManager : Manager<HapticManager>
{
    bool canVibrate;

    /// <summary>Flips on every collected piece, of which every second one is felt.</summary>
    bool collectHaptic;

    public float MoneyMagnetMagnitude { get; private set; } = 0.8f;
    public float MoneyMagnetFrequency { get; private set; } = 0.05f;

    /// <summary>Seconds.</summary>
    public float MoneyMagnetDuration { get; private set; } = 2;

    bool MayPlay => canVibrate && Device.Platform != PlatformKind.Android;

    public void SetCanVibrate(bool set) => canVibrate = set;

    public void LightImpact() => Vibrate(HapticPreset.LightImpact);

    public void Success() => Vibrate(HapticPreset.Success);

    public void Failure() => Vibrate(HapticPreset.Failure);

    public void UiClick() => Vibrate(HapticPreset.Selection);

    public void Vibrate(HapticPreset preset)
    {
        if (MayPlay) Haptics.Current.PlayPreset(preset);
    }

    public void PlayEmphasis(float amplitude, float frequency)
    {
        if (MayPlay) Haptics.Current.PlayEmphasis(amplitude, frequency);
    }

    public void PlayForCollect(float amplitude, float frequency)
    {
        // The flag starts false, so the first piece is silent and the second is felt. It flips
        // even when haptics are off, so the rhythm follows the pieces and not the pulses.
        if (collectHaptic) PlayEmphasis(amplitude, frequency);
        collectHaptic = !collectHaptic;
    }

    public void PlayForMoneyMagnet()
    {
        if (!MayPlay) return;
        Haptics.Current.PlayConstant(MoneyMagnetMagnitude, MoneyMagnetFrequency, MoneyMagnetDuration);
        Log.Info(FormattableString.Invariant($"ampl : {MoneyMagnetMagnitude} freq : {MoneyMagnetFrequency} dur : + {MoneyMagnetDuration}"));
    }

    /// <summary>
    /// Only stores the values; they are used from the next PlayForMoneyMagnet on.
    /// </summary>
    public void SetMagnetInfo(float magnitude, float frequency, float duration) =>
        (MoneyMagnetMagnitude, MoneyMagnetFrequency, MoneyMagnetDuration) = (magnitude, frequency, duration);
}
