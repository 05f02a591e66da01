namespace Moltra.Ui;

/// <summary>What a row of the gym raises.</summary>
public enum PlayerUpgradeUiType
{
    MoveSpeed,
    StackAmount,
}
