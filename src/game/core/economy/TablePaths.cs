namespace Moltra.Core;

/// <summary>The resource paths of the economy's tables. A variant is "A", "B" or "C"; only layout 1 and the sale table have them.</summary>
public static class TablePaths
{
    /// <summary>Every variant that a remote value may pick.</summary>
    public static IReadOnlyList<string> Variants { get; } = ["A", "B", "C"];

    public const string ResourceIcons = "Data/ResourceIcons/ResourceIconInfo";
    public const string ResourceMaterials = "Data/ResourceMaterial/ResourceMaterialPair";

    public static string Level(int id) => $"Data/Levels/Level{id}";

    public static string Tools(AreaType layout, string variant) => $"Data/MachineUpgrades/Upgrades{Suffix(layout, variant)}";

    public static string Locations(AreaType layout, string variant) => $"Data/LocationUnlock/UnlockInfo{Suffix(layout, variant)}";

    public static string Lines(AreaType layout) => $"Data/ProcessMachine/ProcessMachineData{(int)layout}";

    public static string MachineLevels(AreaType layout) => $"Data/ProcessMachine/ProcessMachineLevelInfo{(int)layout}";

    public static string Sales(string variant) => $"Data/Price/PriceInfo-{variant}";

    static string Suffix(AreaType layout, string variant) => layout == AreaType.Area1 ? $"1-{variant}" : $"{(int)layout}";
}
