/*
 * Pairs the adapter class names of a network with the options it needs, and picks the value for
 * the running platform. A subclass hands its two class names to the base constructor and builds
 * its own option dictionary. The values are worked out at each read, so a change made to a
 * returned dictionary is lost at the next read.
 */
namespace Moltra.Sdk;

/// <summary>The set-up of one network behind <see cref="VexoMoPubAdapter"/>.</summary>
public abstract class CustomNetworkConfig(string androidClassName, string otherClassName) : Component
{
    public string AndroidAdapterConfigurationClassName => androidClassName;
    public string IosAdapterConfigurationClassName => otherClassName;
    /// <summary>
    /// Any platform other than Android gets the second name.
    /// </summary>
    public string AdapterConfigurationClassName => IsAndroid ? androidClassName : otherClassName;
    public abstract Dictionary<string, string> NetworkConfiguration { get; }

    protected static bool IsAndroid => Device.Platform == PlatformKind.Android;
}

/// <summary>
/// Needs no class name and no options, so readers get an empty string on both platforms and an
/// empty dictionary.
/// </summary>
public sealed class CustomA4GNetworkConfig() : CustomNetworkConfig("", "")
{
    public override Dictionary<string, string> NetworkConfiguration => [];
}

public sealed class CustomFyberNetworkConfig()
    : CustomNetworkConfig("com.fyber.mediation.mopub.FyberAdapterConfiguration", "IASDKMopubAdapterConfiguration")
{
    public required string AndroidAppId { get; init; }
    public required string IosAppId { get; init; }
    public string AppID => IsAndroid ? AndroidAppId : IosAppId;
    public override Dictionary<string, string> NetworkConfiguration => new() { ["appID"] = AppID };
}

public sealed class CustomInMobiNetworkConfig()
    : CustomNetworkConfig("com.mopub.mobileads.InMobiAdapterConfiguration", "InMobiAdapterConfiguration")
{
    public required string Accountid { get; init; }
    /// <summary>
    /// Dictionary keys are case-sensitive, so the two spellings are separate entries that carry the
    /// same id.
    /// </summary>
    public override Dictionary<string, string> NetworkConfiguration => new() { ["accountid"] = Accountid, ["accountId"] = Accountid };
}

public sealed class CustomSmaatoNetworkConfig()
    : CustomNetworkConfig("com.mopub.mobileads.SmaatoAdapterConfiguration", "SMAMoPubBaseAdapterConfiguration")
{
    public required string PublisherId { get; init; }
    public override Dictionary<string, string> NetworkConfiguration => new() { ["publisherId"] = PublisherId };
}
