using System.Text.RegularExpressions;

namespace Moltra.Playtest;

/// <summary>What must hold after every tick, whatever the monkey does.</summary>
sealed partial class Overseer(PlaytestRun run)
{
    /// <summary>Longer than any ceremony or camera visit.</summary>
    const float FrozenSeconds = 40;

    /// <summary>Random taps find the way out of any screen that has one well within this time.</summary>
    const float TrappedSeconds = 240;

    int frozenSeconds;
    int heldUpSeconds;

    /// <summary>A dialog, a card, an advert or a tutorial offers something to tap, other than what the HUD always has.</summary>
    static bool IsScreenOpen => !Sight.IsJoystickFree && Canvases.Reachable().Exists(target => !IsAlwaysThere(target));

    static bool CanMove => Sight.IsJoystickFree && (Sight.IsUnderground || Sight.Miner.IsActive);

    public void Check()
    {
        if (run.Errors > 0) throw new PlaytestFailure("An exception was logged:");
        if (run.Mends > 0) throw new PlaytestFailure("A stored value that play made was changed or kept aside as it was read:");
        if (run.Engine.RealTicks % Clock.TicksPerSecond != 0) return;

        var purse = DataManager.Instance.CurrencyData;
        if (!Canonical.IsMatch(purse.money) || purse.ticket < 0) throw new PlaytestFailure($"The purse holds \"{purse.money}\" and {purse.ticket} tickets:");
        if (SettingsStore.All.Keys.FirstOrDefault(key => key.EndsWith(".unreadable", StringComparison.Ordinal)) is { } lost)
            throw new PlaytestFailure($"A record was set aside as {lost}:");

        heldUpSeconds = CanMove ? 0 : heldUpSeconds + 1;
        frozenSeconds = CanMove || IsScreenOpen ? 0 : frozenSeconds + 1;
        if (frozenSeconds > FrozenSeconds) throw new PlaytestFailure("The player is frozen with nothing open:");
        if (heldUpSeconds > TrappedSeconds) throw new PlaytestFailure("The player is trapped in a screen:");
    }

    static bool IsAlwaysThere(PointerTarget target) =>
        target is Joystick || target == CanvasManager.Instance.SettingsBtn || target == CanvasManager.Instance.StoreUi.StoreButton.Button
        || target.Node.GetInParent<CurrencyUi>() is not null || target.Node.GetInParent<BannerStrip>() is not null;

    [GeneratedRegex(@"\A(0|[1-9][0-9]*)\z")]
    private static partial Regex Canonical { get; }
}
