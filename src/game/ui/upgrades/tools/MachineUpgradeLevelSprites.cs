namespace Moltra.Ui;

/// <summary>The pictures of one tool by model stage, in the colour of each layout.</summary>
public sealed record MachineUpgradeLevelSprites(
    MachineUpgradeUiType MachineUpgradeUiType, List<Sprite> RedSprites, List<Sprite> YellowSprites, List<Sprite> GreenSprites)
{
    public List<Sprite> For(AreaType layout) => layout switch
    {
        AreaType.Area1 => RedSprites,
        AreaType.Area2 => YellowSprites,
        AreaType.Area3 => GreenSprites,
        _ => [],
    };
}
