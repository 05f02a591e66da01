namespace Moltra.Sdk;

/// <summary>The SDK's stored copy of an attribution, kept until the analytics back-end has been told of it.</summary>
public sealed class VexoCustomAttribution
{
    public string? trackerToken;
    public string? trackerName;
    public string? network;
    public string? campaign;
    public string? adgroup;
    public string? creative;
    public string? clickLabel;
    public string? adid;
    public string? costType;
    public double? costAmount;
    public string? costCurrency;
    public string? fbInstallReferrer;
}
