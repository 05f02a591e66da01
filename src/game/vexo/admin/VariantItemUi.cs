namespace Moltra.Sdk;

/// <summary>One experiment in the admin panel. What it shows is stored at once.</summary>
public sealed class VariantItemUi : Component
{
    public required Label Text { get; init; }
    public required Label ButtonText { get; init; }

    public string ExpName { get; private set; } = "";
    public string CurrentVariant { get; private set; } = "";

    public void Initialize(string expName, string variant)
    {
        Text.Text = ExpName = expName;
        Show(variant);
    }

    public void ChangeButtonTapped() => Show(CurrentVariant switch
    {
        "X" or "A" => "B",
        "B" => "C",
        "C" => "D",
        "D" => "E",
        "E" => "F",
        _ => "A",
    });

    public void Save()
    {
        SettingsStore.SetString(VexoRemoteParameters.StoreKey(ExpName), CurrentVariant);
        VexoPrinter.Warning($"FIREBASE String Saved {ExpName} as {CurrentVariant}");
    }

    void Show(string variant)
    {
        ButtonText.Text = CurrentVariant = variant;
        Save();
    }
}
