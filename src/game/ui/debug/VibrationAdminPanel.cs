/*
 * Holds the numbers that a tester tunes and copies them out on request. Changing a value only
 * updates its label: the drill gets it through SendUpdatesToDrill or ToggleChanged, and the magnet
 * through PlayVibration. OnCreateInstance pairs the hit values and gives each number its neutral
 * start.
 */
namespace Moltra.Ui;

/// <summary>Lets a tester tune the haptics of the money magnet and the hammer drill, for this run only.</summary>
public sealed class VibrationAdminPanel : Manager<VibrationAdminPanel>
{
    Drill? drill;

    public required TunedValue VibrationRate { get; init; }
    public required TunedValue Amplitude { get; init; }
    public required TunedValue Frequency { get; init; }
    public required TunedValue Amplitude2 { get; init; }
    public required TunedValue Frequency2 { get; init; }
    public required TunedValue DirtHitAmp { get; init; }
    public required TunedValue DirtHitFreq { get; init; }
    public required TunedValue StoneHitAmp { get; init; }
    public required TunedValue StoneHitFreq { get; init; }

    public void ActivatePanel(bool show) => Node.SetActive(show);

    /// <summary>The second amplitude stands for the magnet's duration.</summary>
    public void PlayVibration()
    {
        HapticManager.Instance.SetMagnetInfo(Amplitude.Value, Frequency.Value, Amplitude2.Value);
        HapticManager.Instance.PlayForMoneyMagnet();
    }

    /// <summary>
    /// A new drill takes over the present values at once. Null detaches the panel, after which
    /// updates do nothing; the former drill keeps what it was last given.
    /// </summary>
    public void SetDrill(Drill? tuned)
    {
        drill = tuned;
        SendUpdatesToDrill();
    }

    public void SendUpdatesToDrill()
    {
        if (drill is null) return;

        drill.VibRate = VibrationRate.Value;
        (drill.DirtHitAmplitude, drill.DirtHitFrequency) = (DirtHitAmp.Value, DirtHitFreq.Value);
        (drill.StoneHitAmplitude, drill.StoneHitFrequency) = (StoneHitAmp.Value, StoneHitFreq.Value);
        // Sending also switches the pulses on, which undoes an earlier ToggleChanged(false).
        ToggleChanged(on: true);
    }

    /// <summary>Switches the running drill's two pulses; its hits stay.</summary>
    public void ToggleChanged(bool on)
    {
        if (drill is null) return;

        (drill.Amplitude, drill.Frequency) = on ? (Amplitude.Value, Frequency.Value) : (0, 0);
        (drill.Amplitude2, drill.Frequency2) = on ? (Amplitude2.Value, Frequency2.Value) : (0, 0);
    }

    protected override void OnCreateInstance()
    {
        // Resetting either of a pair resets both. The pulse amplitudes and frequencies are not
        // paired, so each of them resets alone.
        DirtHitAmp.PairWith(DirtHitFreq);
        StoneHitAmp.PairWith(StoneHitFreq);
        TunedValue[] all =
            [VibrationRate, Amplitude, Frequency, Amplitude2, Frequency2, DirtHitAmp, DirtHitFreq, StoneHitAmp, StoneHitFreq];
        // Puts 0.5 into each value and its label; paired values are simply set twice.
        foreach (var value in all) value.Reset();
    }
}
