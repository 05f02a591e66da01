namespace Moltra.World;

/// <summary>The HUD's caption of the area that the player stands in.</summary>
public sealed class AreaDisplayer : CustomUiPanel
{
    public required Label AreaText { get; init; }

    public void UpdateArea(int area) => AreaText.Text = "Area " + area;

    protected override void OnStart() => UpdateArea(DataManager.Instance.PlayerData.levelId);
}
