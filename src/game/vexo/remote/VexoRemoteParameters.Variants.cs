/*
 * Turns the stored letter of each experiment into a typed variant and into yes-or-no questions for
 * the game. Each typed getter passes its key to TwoWay or ThreeWay, which read the text through
 * GetStringValue and answer 1, 2 or 3. The enums start at 1 so that those numbers can be cast
 * straight to them. Nothing is cached, so a newly stored letter counts from the next call.
 */
namespace Moltra.Sdk;

public static partial class VexoRemoteParameters
{
    /// <summary>
    /// The order of the members matters: VariantB must stay 2 and, where there is one, VariantC 3,
    /// as the casts below go by number.
    /// </summary>
    public enum DummyExpType { VariantA = 1, VariantB }
    public enum SoundExpType { VariantA = 1, VariantB }
    public enum BannerExpType { VariantA = 1, VariantB }
    public enum MoneyMagnetExpType { VariantA = 1, VariantB }
    public enum ForcedTicketOfferExpType { VariantA = 1, VariantB }
    public enum WorkerRewardedUpgradeExpType { VariantA = 1, VariantB, VariantC }
    public enum InterstitialBreakDialogExpType { VariantA = 1, VariantB, VariantC }
    public enum QuickArea1CompleteExpType { VariantA = 1, VariantB, VariantC }
    public enum TicketAmountExpType { VariantA = 1, VariantB, VariantC }

    public static DummyExpType GetDummyExpType() => (DummyExpType)TwoWay(DummyExp);

    public static SoundExpType GetSoundExpType() => (SoundExpType)TwoWay(SoundExp);

    public static bool IsSoundOffTester() => GetSoundExpType() == SoundExpType.VariantB;

    public static BannerExpType GetBannerExpType() => (BannerExpType)TwoWay(BannerOffExp);

    public static bool IsBannerOffTester() => GetBannerExpType() == BannerExpType.VariantB;

    public static WorkerRewardedUpgradeExpType GetWorkerRewardedUpgradeExpType() =>
        (WorkerRewardedUpgradeExpType)ThreeWay(WorkerRewardedUpgradeExp);

    /// <summary>
    /// True for B and C, while the upgrade question below is true for C only, so C adds to what B
    /// does.
    /// </summary>
    public static bool ShouldHireWorkerWithRewarded() => GetWorkerRewardedUpgradeExpType() != WorkerRewardedUpgradeExpType.VariantA;

    public static bool ShouldUpgradeWorkerWithRewarded() => GetWorkerRewardedUpgradeExpType() == WorkerRewardedUpgradeExpType.VariantC;

    public static InterstitialBreakDialogExpType GetInterstitialBreakDialogExpType() =>
        (InterstitialBreakDialogExpType)ThreeWay(InterstitialBreakDialogExp);

    public static bool ShouldShowDialogBeforeInterstitial() =>
        GetInterstitialBreakDialogExpType() != InterstitialBreakDialogExpType.VariantA;

    public static QuickArea1CompleteExpType GetQuickArea1CompleteExpType() => (QuickArea1CompleteExpType)ThreeWay(QuickArea1CompleteExp);

    /// <summary>The letter that ends the names of the first area's price tables.</summary>
    public static string GetArea1SOPostfix() => GetQuickArea1CompleteExpType() switch
    {
        QuickArea1CompleteExpType.VariantB => "B",
        QuickArea1CompleteExpType.VariantC => "C",
        _ => "A",
    };

    public static TicketAmountExpType GetTicketAmountExpType() => (TicketAmountExpType)ThreeWay(TicketAmountExp);

    public static bool IsSurfacePickableTicketTester() => GetTicketAmountExpType() != TicketAmountExpType.VariantA;

    public static MoneyMagnetExpType GetMoneyMagnetExpType() => (MoneyMagnetExpType)TwoWay(MoneyMagnetExp);

    public static bool IsMoneyMagnetDoubleItTester() => GetMoneyMagnetExpType() == MoneyMagnetExpType.VariantB;

    /// <summary>
    /// Unlike the other experiments, this one defaults to "B", so a player with no stored value is
    /// a tester.
    /// </summary>
    public static ForcedTicketOfferExpType GetForcedTicketOfferExpType() => (ForcedTicketOfferExpType)TwoWay(ForcedTicketOfferExp);

    public static bool IsForcedTicketOfferTester() => GetForcedTicketOfferExpType() == ForcedTicketOfferExpType.VariantB;

    /// <summary>
    /// Only an exact "B" gives 2. The unassigned "X", an empty text, a lower-case "b" and unknown
    /// letters fall back to variant A.
    /// </summary>
    static int TwoWay(string key) => GetStringValue(key) == "B" ? 2 : 1;

    /// <summary>
    /// A two-way experiment must not use this, since a "C" would become 3, which its enum does not
    /// define.
    /// </summary>
    static int ThreeWay(string key) => GetStringValue(key) == "C" ? 3 : TwoWay(key);
}
