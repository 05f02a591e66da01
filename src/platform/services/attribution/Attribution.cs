/*
 * Carries one finding as a record with optional members, where null means not given, so a
 * CostAmount of 0 differs from none, and two records with equal members compare equal.
 */
namespace Moltra.Platform;

/// <summary>Where an install came from, as far as the attribution service knows.</summary>
public sealed record Attribution
{
    public string? TrackerToken { get; init; }
    public string? TrackerName { get; init; }
    public string? Network { get; init; }
    public string? Campaign { get; init; }
    public string? AdGroup { get; init; }
    public string? Creative { get; init; }
    public string? ClickLabel { get; init; }
    public string? AdvertisingId { get; init; }
    public string? CostType { get; init; }
    public double? CostAmount { get; init; }
    public string? CostCurrency { get; init; }
    public string? InstallReferrer { get; init; }
}
