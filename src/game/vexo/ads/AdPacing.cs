namespace Moltra.Sdk;

/// <summary>The clock of the interstitials. It restarts with the game, with each interstitial and with each reward.</summary>
static class AdPacing
{
    const string StampKey = "vexoInterstitialLastShownTimeStamp";
    const long LongestReportedSeconds = 200;

    /// <summary>True while it is too early for an interstitial. The interval belongs to the game.</summary>
    public static bool DoesViolateInterstitialFrequencyLimit()
    {
        var elapsed = Clock.UnixMilliseconds - VexoUtilities.GetStamp(StampKey);
        return Vexo.Instance.GameManagerApi?.DoesViolateInterstitialFrequencyLimit(elapsed) ?? true;
    }

    public static void Stamp()
    {
        var last = VexoUtilities.GetStamp(StampKey);
        var seconds = (Clock.UnixMilliseconds - last) / TimeSpan.MillisecondsPerSecond;
        if (last != 0 && seconds is >= 0 and <= LongestReportedSeconds) Vexo.Instance.LogAdFrequency(seconds);
        VexoUtilities.Stamp(StampKey);
    }
}
