namespace Moltra.Platform;

/// <summary>The stored keys of the IAB Transparency and Consent Framework, version 2.</summary>
public static class TcfKeys
{
    public const string Prefix = "IABTCF_";

    /// <summary>1 where consent rules apply.</summary>
    public const string GdprApplies = "IABTCF_gdprApplies";

    public const string ConsentString = "IABTCF_TCString";

    /// <summary>A '1' or '0' for each purpose, the first purpose first.</summary>
    public const string PurposeConsents = "IABTCF_PurposeConsents";
}
