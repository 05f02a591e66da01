namespace Moltra.Ui;

// TODO
public class SpeechBubble : Component { public void Appear(string text) { } public void AppearAndStartTypeAnim(string text, bool close, Action? ended, float delay = 0) { } public void DisappearBubble(float delay) { } }
