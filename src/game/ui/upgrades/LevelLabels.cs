namespace Moltra.Ui;

/// <summary>A row's level: one label below the top level, another at it.</summary>
public sealed record LevelLabels(Label LevelText, Label MidLevelText)
{
    public void Show(int level, bool isTop)
    {
        LevelText.Text = MidLevelText.Text = $"LVL {level}";
        LevelText.Node.SetActive(!isTop);
        MidLevelText.Node.SetActive(isTop);
    }
}
