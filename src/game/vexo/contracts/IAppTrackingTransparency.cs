namespace Moltra.Sdk;

/// <summary>Hears that the tracking-permission step is over, whatever the answer.</summary>
public interface IAppTrackingTransparency
{
    void AttAuthorizationRequestDone();
}
