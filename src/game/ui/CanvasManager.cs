namespace Moltra.Ui;

// TODO: the UI root.
public sealed class CanvasManager;
