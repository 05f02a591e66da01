namespace Moltra.Sdk;

/// <summary>The key and advert units of one mediation network.</summary>
public sealed class AdsSdkData
{
    public AdsSdkType type;
    public string adsSdkKey = "";
    public string iosBannerId = "";
    public string androidBannerId = "";
    public string iosInterstitialId = "";
    public string androidInterstitialId = "";
    public string iosRewardedId = "";
    public string androidRewardedId = "";
}
