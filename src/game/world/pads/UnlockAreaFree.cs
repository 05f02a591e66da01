/*
 * Counts down the two seconds a player must stand on the pad, then unlocks the location, logs a
 * spend of zero money and plays the success cue. SetLocationToUnlock must come first, since the
 * unlock and its log read LocationToUnlock.
 */
namespace Moltra.World;

/// <summary>An unlock pad that asks only for time. What has been stood already is kept while the player is away.</summary>
public sealed class UnlockAreaFree : UnlockArea
{
    const float SecondsRequiredToUnlock = 2;

    float counter = SecondsRequiredToUnlock;

    public override void SetLocationToUnlock(Interactable location)
    {
        LocationToUnlock = location;
        counter = SecondsRequiredToUnlock;
        UpdateFillMaterial();
        Unlocked = false;
        Node.SetActive(LevelManager.Instance.HasAvailableTutorialStep());
    }

    /// <summary>
    /// The ring gets the time already stood: with 0.5 seconds left on the counter, it shows 1.5 of
    /// 2.
    /// </summary>
    public override void UpdateFillMaterial() => Ring.Show(SecondsRequiredToUnlock - counter, SecondsRequiredToUnlock);

    protected override void OnTick()
    {
        if (Unlocked || !Underfoot.Holds(this)) return;
        counter -= Clock.DeltaTime;
        UpdateFillMaterial();
        Cue.WaitingInAreaWithMoney();
        if (counter > 0) return;

        UnlockLocation();
        CustomEventManager.Instance.LogSpendResourceEvent(
            LocationToUnlock.MyLevelId, ResourceCurrency.Money, "0", ResourceItemType.Unlock, ResourceItemId.UnlockProcessMachine);
        Cue.InvestingSucceeded();
    }
}
