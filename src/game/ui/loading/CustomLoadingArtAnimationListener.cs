namespace Moltra.Ui;

/// <summary>Hears the end of the loading art's excavation, passes it on and hides the animated object.</summary>
public sealed class CustomLoadingArtAnimationListener : Component
{
    Action? onAnimationCompletedAction;

    public void Initialize(Action action) => onAnimationCompletedAction = action;

    public void OnExcavationAnimationCompleted()
    {
        onAnimationCompletedAction?.Invoke();
        Node.SetActive(false);
    }
}
