namespace Moltra.LiveOps;

/// <summary>The pacing of interstitial adverts.</summary>
public sealed class InterstitialRemoteParameters
{
    /// <summary>Milliseconds that must pass after an advert.</summary>
    public int intersitialFrequency = 120_000;
    public bool showInterstitalAtSite = true;
    public bool showInterstitalAtUnderground = true;

    /// <summary>The depth level before which the first area shows none.</summary>
    public int showInterstitalDepthThreshold = 20;
}
