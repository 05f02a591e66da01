/*
 * Holds one network's identifiers for both systems and picks those of the running platform.
 */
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

    /// <summary>
    /// Anything that is not iOS gets the Android identifier, here and in the two below.
    /// </summary>
    public string BannerId => IsIos() ? iosBannerId : androidBannerId;
    public string InterstitialId => IsIos() ? iosInterstitialId : androidInterstitialId;
    public string RewardedId => IsIos() ? iosRewardedId : androidRewardedId;

    public static bool IsIos() => VexoExtensions.IsIos();

    /// <summary>
    /// Takes the first text that is not empty, in this order, and ends with the banner identifier,
    /// which may itself be empty.
    /// </summary>
    public string GetSdkKey() => new[] { adsSdkKey, RewardedId, InterstitialId }.FirstOrDefault(key => key != "", BannerId);
}
