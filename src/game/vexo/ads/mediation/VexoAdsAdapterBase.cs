namespace Moltra.Sdk;

/// <summary>The component, on the ad manager's node, that stands between it and a mediation service.</summary>
public abstract class VexoAdsAdapterBase : Component
{
    /// <summary>The adapter for the first network of the settings.</summary>
    public static VexoAdsAdapterBase For(List<AdsSdkData> adsSdks) =>
        adsSdks is [{ type: AdsSdkType.Max }, ..] ? new VexoMaxAdapter() : new VexoMoPubAdapter();

    public static string GetMoPubNetworkName(string? networkName, string? adGroupName)
    {
        var group = adGroupName?.ToLowerInvariant() ?? "";
        return networkName switch
        {
            null or "" => group == "marketplace" ? "mopub_marketplace" : group,
            "marketplace" => "mopub_bidding",
            "custom_native" when group != "" => group.Split()[0],
            _ => networkName,
        };
    }

    /// <summary>Answers null when the adapter provides no adverts.</summary>
    public abstract IAdsApi? Configure(AdsManager adsManager, List<AdsSdkData> adsSdkData, AdsSdkType gdprSource);
}
