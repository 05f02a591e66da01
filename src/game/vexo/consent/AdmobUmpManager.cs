namespace Moltra.Sdk;

// TODO: the consent manager.
public sealed class AdmobUmpManager : Component
{
    public void Initialize() { }
    public void ConfigureForAdsDisabled() { }
    public bool CanShow() => false;
    public void ShowForm(IGdpr listener) { }
    public int GetGdprApplies() => 0;
    public string GetGdprTcString() => "";
}

// TODO: the SDK's own consent dialog.
public sealed class CustomGdprUi : Component
{
    public void Initialize(IGdpr listener) { }
}
