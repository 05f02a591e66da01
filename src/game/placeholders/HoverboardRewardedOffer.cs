namespace Moltra.LiveOps;

// TODO
public class HoverboardRewardedOffer : RewardedOffer { public static HoverBoardRemoteParameters HoverboardRemoteParameters => new(); }
