namespace Moltra.Ui;

/// <summary>What speech bubbles share. Each operation cuts off the typing and the pending hide of the one before.</summary>
public abstract class Bubble : Component
{
    /// <summary>The animator's bool that shows the bubble.</summary>
    public const string AppearBoolName = "Appear";

    public required Animator Animator { get; init; }
    public required Label SpeechText { get; init; }

    public bool IsShown => Node.ActiveSelf && Animator.GetBool(AppearBoolName);

    /// <param name="delay">Has no effect: the typing always starts after <see cref="Typewriter.StartDelay"/>.</param>
    public void AppearAndStartTypeAnim(
        string text, bool closeAfterTypeEnd = false, Action? typeAnimEndAction = null, float delay = Typewriter.StartDelay)
    {
        Appear("");
        Run(Typewriter.Type(SpeechText, text, () =>
        {
            typeAnimEndAction?.Invoke();
            if (closeAfterTypeEnd) DisappearBubble(0);
        }));
    }

    public void Appear(string text)
    {
        Interrupt();
        Animator.SetBool(AppearBoolName, true);
        SpeechText.Text = text;
    }

    public virtual void DisappearBubble(float delay)
    {
        Interrupt();
        RunAfter(delay, Hide);
    }

    protected void Hide() => Animator.SetBool(AppearBoolName, false);

    void Interrupt()
    {
        Node.SetActive(true);
        StopAllTasks();
    }
}
