namespace Moltra.Platform;

/// <summary>The region and the make-believe earnings, in US dollars an advert, of <see cref="LocalMediation"/>.</summary>
public sealed class MediationSettings
{
    public const string Path = "Settings/Mediation";

    public string countryCode = "";
    public double bannerRevenue;
    public double interstitialRevenue;
    public double rewardedRevenue;
}
