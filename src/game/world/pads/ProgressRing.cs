using System.Globalization;

namespace Moltra.World;

/// <summary>The ring around a pad, which glides towards the share that is done.</summary>
sealed class ProgressRing(Node owner, Material fillMaterial)
{
    const float Empty = 360;
    const float GlideSeconds = 1;

    Tween? borderTween;

    public void Show(double done, double full) => GlideTo(done <= 0 ? Empty : (float)(Empty - done / full * Empty));

    /// <summary>A price that is no number leaves the ring as it is.</summary>
    public void ShowPaid(string fullPrice, string remainingPrice)
    {
        if (TryParse(fullPrice, out var full) && TryParse(remainingPrice, out var remaining)) Show(full - remaining, full);
    }

    /// <summary>Runs back from full to empty.</summary>
    public void Drain()
    {
        SetArc(0);
        GlideTo(Empty);
    }

    static bool TryParse(string price, out double value) =>
        double.TryParse(price, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    void GlideTo(float arc)
    {
        borderTween?.Kill();
        borderTween = Tweens.Value(owner, fillMaterial.GetFloat(Material.ArcProperty), arc, GlideSeconds, SetArc);
    }

    void SetArc(float degrees) => fillMaterial.SetFloat(Material.ArcProperty, degrees);
}
