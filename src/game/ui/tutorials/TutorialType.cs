namespace Moltra.Ui;

/// <summary>The gestures that the tutorial hand can show.</summary>
public enum TutorialType
{
    Click,
}
