namespace Moltra.Sdk;

/// <summary>The admin panel: the experiments' variants and the testers' switches. Applying it turns admin mode on for good.</summary>
public sealed class VariantDebuggerUi : Component
{
    readonly List<VariantItemUi> variantItemUiList = [];
    Action? onAdminPanelClosedCallback;

    /// <summary>The list that the experiments' rows join, below the fixed ones.</summary>
    public required Widget Content { get; init; }

    public required Toggle AdFreeToggle { get; init; }
    public required Toggle InGameDebugConsoleToggle { get; init; }
    public required Template<VariantItemUi> ExperimentRow { get; init; }

    static IReadOnlyDictionary<string, object> ParameterDict => VexoRemoteParameters.Parameters;

    /// <summary>Opening the panel fixes every experiment's present value in the store, a default too.</summary>
    public void Initialize(Action? onClosed)
    {
        VexoUtilities.SetVexoAdminPanelOpenedEventKey();
        onAdminPanelClosedCallback = onClosed;
        foreach (var (key, byDefault) in ParameterDict)
        {
            if (VexoRemoteParameters.IsExperiment(key)) AddRow(key);
            else VexoPrinter.Warning($"This exp value is not string!: {key} - {byDefault}");
        }

        AdFreeToggle.IsOn = VexoUtilities.IsAdFree();
        InGameDebugConsoleToggle.IsOn = VexoUtilities.IsInGameDebugConsoleActive() || !VexoUtilities.HasInGameDebugConsoleActiveKey();
    }

    public void ApplyButtonTapped()
    {
        SettingsStore.SetFlag(VexoConstants.IsAdFreeKey, AdFreeToggle.IsOn);
        VexoUtilities.SetInGameDebugConsoleStatus(InGameDebugConsoleToggle.IsOn ? 1 : 0);
        VexoUtilities.SetVexoAdminModeEnabled();
        onAdminPanelClosedCallback?.Invoke();
        Node.Destroy();
    }

    /// <summary>Wipes everything but the variants shown, and quits.</summary>
    public void CleanData()
    {
        SettingsStore.DeleteAll();

        // With an install stamp the next launch is no first launch, so no fetch replaces the variants.
        VexoUtilities.SaveGameInstallTimeStamp();
        VexoPrinter.Warning("FIREBASE Saving remote configuration values to the settings store.");
        foreach (var row in variantItemUiList) row.Save();
        VexoUtilities.SaveFirstInstallVersionIfNecessary();

        // Whatever saves itself on the way out would bring the old state back.
        SettingsStore.Seal();
        Engine.Current.RequestQuit();
    }

    void AddRow(string key)
    {
        var row = ExperimentRow.Spawn(Content.Node);
        row.Initialize(key, VexoRemoteParameters.GetStringValue(key));
        variantItemUiList.Add(row);
    }
}
