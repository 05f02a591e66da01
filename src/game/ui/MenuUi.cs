namespace Moltra.Ui;

/// <summary>A start menu with a level caption and a touch-to-play button, which answers on the way down.</summary>
public sealed class MenuUi : Component
{
    public required Label LevelText { get; init; }
    public required Button TouchToPlayButton { get; init; }

    public void Initialize(int levelId) => LevelText.Text = $"LEVEL {levelId}";

    public void TouchToPlayButtonTapped() => CanvasManager.Instance.UiClick();

    protected override void OnCreate() => TouchToPlayButton.Node.Add(new PointerTrigger()).Pressed += TouchToPlayButtonTapped;
}
