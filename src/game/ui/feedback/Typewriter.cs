namespace Moltra.Ui;

/// <summary>Reveals a text letter by letter. The rest is laid out but invisible, so that the lines do not move.</summary>
public static class Typewriter
{
    public const float StartDelay = 0.25f;

    const float LetterPause = 0.0125f;
    const float SpacePause = 0.006f;

    public static IEnumerable<Wait> Type(Label label, string text, Action? finished)
    {
        label.Text = "";
        yield return Wait.Seconds(StartDelay);

        for (var shown = 1; shown < text.Length; shown++)
        {
            label.Text = $"{text.AsSpan(0, shown)}<color=#00000000>{text.AsSpan(shown)}</color>";
            yield return Wait.Seconds(text[shown - 1] == ' ' ? SpacePause : LetterPause);
        }

        label.Text = text;
        finished?.Invoke();
    }
}
