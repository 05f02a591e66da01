namespace Moltra.Platform;

/// <summary>Adverts that cover the game. Each load can be shown once.</summary>
public interface IFullScreenAds : IAdFormat
{
    event AdEvent? Displayed;
    event AdFailure? DisplayFailed;

    /// <summary>A rewarded advert was watched to its end. It comes before <see cref="Hidden"/>.</summary>
    event AdEvent? RewardReceived;

    event AdEvent? Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string? placement, string customData);
}
