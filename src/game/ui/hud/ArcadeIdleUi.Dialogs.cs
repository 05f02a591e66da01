/*
 * Finds upgrade dialogs by the type they report, and machine sprites by machine type, area type
 * and stage. The lists are searched anew on each call, and a missing match is no error: actions do
 * nothing and lookups give null.
 */
namespace Moltra.Ui;

// The way to the upgrade dialogs, by their type.
public sealed partial class ArcadeIdleUi
{
    public required IReadOnlyList<UpgradeUi> UpgradeUis { get; init; }
    public required IReadOnlyList<MachineUpgradeLevelSprites> MachineUpgradeLevelSprites { get; init; }

    public void EnableUpgradeUi(UpgradeUiType type, int areaId, AreaType areaType)
    {
        foreach (var dialog in DialogsOf(type)) dialog.EnableUi(areaId, areaType);
    }

    /// <summary>
    /// Gives the first match in list order, whereas enabling and updating reach every dialog of the
    /// type.
    /// </summary>
    public UpgradeUi? GetUpgradeUi(UpgradeUiType type) => DialogsOf(type).FirstOrDefault();

    public void UpdateUiInformation(UpgradeUiType type)
    {
        foreach (var dialog in DialogsOf(type)) dialog.UpdateInfo();
    }

    public void RemoveUpgradeBlock()
    {
        // Goes to all dialogs, whatever their type.
        foreach (var dialog in UpgradeUis) dialog.RemoveBlock();
    }

    /// <param name="spriteLevel">The model stage, from 0.</param>
    public Sprite? GetMachineUpgradeSprite(MachineUpgradeUiType type, int spriteLevel, AreaType areaType) =>
        MachineUpgradeLevelSprites.FirstOrDefault(entry => entry.MachineUpgradeUiType == type)?.For(areaType)
            .ElementAtOrDefault(spriteLevel);

    IEnumerable<UpgradeUi> DialogsOf(UpgradeUiType type) => UpgradeUis.Where(dialog => dialog.GetUiType() == type);
}
