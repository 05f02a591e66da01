namespace Moltra.Ui;

// TODO: delete this file when the real type lands.
public class SpeechBubble_2D : Component
{
    public void AppearAndStartTypeAnim(string text, bool closeAfterTypeEnd, Action? typeAnimEndAction = null, float delay = 0) { }

    public void DisappearBubble(float delay) { }
}
