namespace Moltra.Platform;

/// <summary>A strip at the bottom centre of the screen. It loads by itself once created, and stays hidden until shown.</summary>
public interface IBannerAds : IAdFormat
{
    void SetCustomData(string adUnitId, string customData);

    void Create(string adUnitId);

    void SetBackgroundColor(string adUnitId, Color color);

    void Show(string adUnitId);

    void Hide(string adUnitId);
}
