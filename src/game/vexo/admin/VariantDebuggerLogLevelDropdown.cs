namespace Moltra.Sdk;

/// <summary>Chooses the SDK's log level, until the next start of the application.</summary>
public sealed class VariantDebuggerLogLevelDropdown : Component
{
    public required DropDown Dropdown { get; init; }

    protected override void OnStart()
    {
        Dropdown.Options = [.. Enum.GetNames<VexoLogLevel>().Select(name => $"Vexo Log Level: {name}")];
        Dropdown.Value = (int)VexoUtilities.GetVexoLogLevel();
        Dropdown.Changed += index => VexoUtilities.SetVexoLogLevel((VexoLogLevel)index);
    }
}
