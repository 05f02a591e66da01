namespace Moltra.Platform;

/// <summary>What the service knows of one advert. <paramref name="Revenue"/> is in US dollars.</summary>
public sealed record AdInfo(string NetworkName, string AdUnitId, string Placement, double Revenue, string RevenuePrecision);

public sealed record AdError(string Message, string LoadFailureInfo);

public delegate void AdEvent(string adUnitId, AdInfo? info);

public delegate void AdFailure(string adUnitId, AdError error);

/// <summary>The events that adverts of every format raise.</summary>
public interface IAdFormat
{
    event AdEvent? Loaded;
    event AdFailure? LoadFailed;
    event AdEvent? Clicked;
    event AdEvent? RevenuePaid;
}
