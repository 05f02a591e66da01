using System.Text.Json;
using System.Text.Json.Serialization;

namespace Moltra.Platform;

/// <summary>The region and the make-believe earnings, in US dollars an advert, of <see cref="LocalMediation"/>.</summary>
public sealed class MediationSettings : IJsonOnDeserialized
{
    public const string Path = "Settings/Mediation";

    public string countryCode = "";
    public double bannerRevenue;
    public double interstitialRevenue;
    public double rewardedRevenue;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!new[] { bannerRevenue, interstitialRevenue, rewardedRevenue }.All(revenue => revenue is >= 0 and < double.PositiveInfinity))
            throw new JsonException("An advert cannot earn less than nothing.");
    }
}
