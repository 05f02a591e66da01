/*
 * Gives the playtest short names for the parts of the running game that it looks at. Most lead
 * through Surface to Area, the newest area, and from there to its record and places. Each is
 * looked up anew on every access, so the same name follows the game into a new area; a result kept
 * in a variable does not.
 */
using System.Globalization;

namespace Moltra.Playtest;

/// <summary>What a playtest reads of the running game. Nothing here changes it.</summary>
static class Sight
{
    public static LevelObject Surface => LevelManager.Instance.GetCustomLevel();
    public static ArcadeIdleArea Area => Surface.GetLastArea();
    public static AreaData Record => Area.MyAreaData;
    public static PlayerMovement Miner => PlayerMovement.Instance;
    public static BackPackManager BackPack => Miner.BackPackManager;
    public static ItemCollectArea Yard => Area.RequireInteractable<ItemCollectArea>(LocationType.CollectArea);
    public static MoneyCollect Pile => Area.RequireInteractable<MoneyCollect>(LocationType.MoneyCollect);
    public static NextArea Gate => Area.RequireInteractable<NextArea>(LocationType.NextArea);
    /// <summary>
    /// Null when the area has no such machine, unlike the places above, which are required to
    /// exist.
    /// </summary>
    public static ProcessMachine? Machine => Area.GetInteractable<ProcessMachine>(LocationType.ProcessMachine);
    /// <summary>
    /// Money is stored as text, so it is parsed on each read and may outgrow a long.
    /// </summary>
    public static BigInteger Balance => Amount(DataManager.Instance.CurrencyData.money);
    public static bool IsUnderground => !GameManager.Instance.IsPlayerAtSite();
    public static UpgradeUi? OpenDialog => CanvasManager.Instance.ArcadeIdleUil.UpgradeUis.FirstOrDefault(dialog => dialog.IsOpen);
    /// <summary>
    /// The cast throws if some other mediation is registered.
    /// </summary>
    public static LocalMediation Mediation => (LocalMediation)Services.Get<IMediation>();

    /// <summary>Nothing lies over the middle of the screen.</summary>
    public static bool IsJoystickFree => Canvases.HitTest(Thumb.Rest) == CanvasManager.Instance.Joystick.Node;

    public static BigInteger Amount(string digits) => BigInteger.Parse(digits, CultureInfo.InvariantCulture);

    /// <summary>One line on how things stand, for a report.</summary>
    public static string Describe() => FormattableString.Invariant(
        $"area {Area.AreaLevel}, {(IsUnderground ? "underground" : $"at {Miner.Node.Position:0.0}")}, money {Balance}, ") +
        $"{BackPack.GetCurrentSize()} carried, {Yard.ItemsInStorage.Count} at the yard, depth {DataManager.Instance.GetDepthLevel()}, " +
        $"rope {Record.GetRopeLevel()}, step {Area.AreaTutorialController?.GetCurrentStepId()}, " +
        $"miner {(Miner.IsActive ? "free" : "held")}, a press hits \"{Canvases.HitTest(Thumb.Rest)}\"";
}
