using System.Globalization;

namespace Moltra.Ui;

/// <summary>A number that a tester nudges up and down, without bounds, and the label that shows it.</summary>
public sealed class TunedValue(Label text)
{
    public const float Neutral = 0.5f;

    public float Value
    {
        get;
        set
        {
            field = value;
            text.Text = value.ToString("0.00", CultureInfo.InvariantCulture);
        }
    }

    public void Reset() => Value = Neutral;
}
