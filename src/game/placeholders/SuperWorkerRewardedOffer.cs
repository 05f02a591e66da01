namespace Moltra.LiveOps;

// TODO
public class SuperWorkerRewardedOffer : RewardedOffer { public bool CanWorkerWork() => false; }
