namespace Moltra.LiveOps;

// TODO
public class RewardedOffer : Component { public void InitializeRewardedOffer(ArcadeIdleArea area) { } public void ResetOfferedRewarededPlaytime() { } public bool ShouldForceToTicketUseIfTester() => false; public void ShowOffer(bool reset) { } public void ShowRewarded(bool hideInteractable) { } }
