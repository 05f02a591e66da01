namespace Moltra.Sdk;

/// <summary>How one version stands to another.</summary>
public enum VersionComparisonResult
{
    Lesser = -1,
    Equal,
    Greater,
}
