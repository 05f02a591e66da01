using System.Text.RegularExpressions;

namespace Moltra.Playtest;

/// <summary>What must hold after every tick, whatever the monkey does.</summary>
sealed partial class Overseer(PlaytestRun run)
{
    /// <summary>Longer than any ceremony or camera visit.</summary>
    const float FrozenSeconds = 40;

    long frozenTicks;

    /// <summary>A dialog, a card or an advert offers something to tap that is not the HUD.</summary>
    static bool IsScreenOpen => !Sight.IsJoystickFree && Canvases.Reachable().Exists(target => target != CanvasManager.Instance.Joystick);

    static bool CanMove => Sight.IsJoystickFree && (Sight.IsUnderground || Sight.Miner.IsActive);

    public void Check()
    {
        if (run.Errors > 0) throw new PlaytestFailure("An exception was logged:");
        if (run.Engine.RealTicks % Clock.TicksPerSecond != 0) return;

        var purse = DataManager.Instance.CurrencyData;
        if (!Canonical.IsMatch(purse.money) || purse.ticket < 0) throw new PlaytestFailure($"The purse holds \"{purse.money}\" and {purse.ticket} tickets:");
        if (SettingsStore.All.Keys.FirstOrDefault(key => key.EndsWith(".unreadable", StringComparison.Ordinal)) is { } lost)
            throw new PlaytestFailure($"A record was set aside as {lost}:");

        frozenTicks = CanMove || IsScreenOpen ? 0 : frozenTicks + Clock.TicksPerSecond;
        if (frozenTicks > Clock.TicksIn(FrozenSeconds)) throw new PlaytestFailure("The player is frozen with nothing open:");
    }

    [GeneratedRegex(@"\A(0|[1-9][0-9]*)\z")]
    private static partial Regex Canonical { get; }
}
