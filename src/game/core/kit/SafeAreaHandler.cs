namespace Moltra.Core;

/// <summary>
/// The game's fitter. A multiplier of 1 keeps the exact safe edge, 0 ignores what covers that side, and more adds a margin.
/// </summary>
public sealed class SafeAreaHandler : SafeAreaFitter<SafeAreaHandler>
{
    public float TopMultiplier { get; init; } = 1;
    public float BottomMultiplier { get; init; } = 1;

    protected override Bounds2 Adjust(Bounds2 anchors) =>
        new(anchors.Min with { Y = anchors.Min.Y * BottomMultiplier }, anchors.Max with { Y = 1 - TopMultiplier * (1 - anchors.Max.Y) });

    protected override void Trace(string text) => Printer.Print(text);
}
