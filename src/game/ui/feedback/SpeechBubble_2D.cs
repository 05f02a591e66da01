namespace Moltra.Ui;

/// <summary>A bubble on the screen. Hidden without a delay, it is gone at once.</summary>
public sealed class SpeechBubble_2D : Bubble
{
    public override void DisappearBubble(float delay)
    {
        if (delay > 0)
        {
            base.DisappearBubble(delay);
            return;
        }

        Hide();
        Node.SetActive(false);
    }
}
