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

    /// <summary>The other half of a pair that is reset as one.</summary>
    TunedValue? Partner { get; set; }

    public void PairWith(TunedValue other) => (Partner, other.Partner) = (other, this);

    public void Reset()
    {
        Value = Neutral;
        Partner?.Value = Neutral;
    }
}
