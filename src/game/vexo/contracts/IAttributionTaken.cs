namespace Moltra.Sdk;

/// <summary>Hears that the install's attribution has arrived.</summary>
public interface IAttributionTaken
{
    void AttributionTaken(string adId, string trackerToken);
}
