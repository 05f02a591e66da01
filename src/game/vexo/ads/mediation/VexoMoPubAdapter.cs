namespace Moltra.Sdk;

/// <summary>The adapter of a retired service. With it no advert is ever started.</summary>
public sealed class VexoMoPubAdapter : VexoAdsAdapterBase
{
    public override IAdsApi? Configure(AdsManager adsManager, List<AdsSdkData> adsSdkData, AdsSdkType gdprSource) => null;
}
