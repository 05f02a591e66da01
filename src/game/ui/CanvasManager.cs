namespace Moltra.Ui;

// TODO: the UI root.
public sealed class CanvasManager : Manager<CanvasManager>
{
    public required Joystick Joystick { get; init; }
    public required Node Cover { get; init; }
    public required UndergroundUi UndergroundUi { get; init; }

    public void UiClick() { }
}
