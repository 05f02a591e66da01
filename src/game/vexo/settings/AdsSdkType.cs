namespace Moltra.Sdk;

/// <summary>The mediation networks that the settings can describe.</summary>
public enum AdsSdkType
{
    Max,
    MoPub,
}
