namespace Moltra.LiveOps;

// TODO
public class MoneyMagnetRewardedOffer : RewardedOffer { public void PreviousMoneyIndicatorTapped() { } }
