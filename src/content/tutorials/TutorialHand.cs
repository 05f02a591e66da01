namespace Moltra.Content;

/// <summary>The tapping hand. Its frames are one drawing, pressed down by degrees under a spreading ripple.</summary>
public static class TutorialHand
{
    const string Drawing = "Sprites/UI/Tutorial/Hand.svg";
    const float Side = 200;

    /// <summary>In the drawing, from its upper left corner.</summary>
    static readonly Vector2 Fingertip = new(56, 50);

    static readonly (float Scale, float Ripple)[] Frames =
        [(1, 0), (1, 0), (0.93f, 0), (0.85f, 0.2f), (0.82f, 0.4f), (0.85f, 0.6f), (0.91f, 0.78f), (0.97f, 0.92f), (1, 0)];

    /// <summary>Nothing shows until it is started. Put it last among its siblings, so that it is drawn on top.</summary>
    public static TutorialFingerAnimator Build()
    {
        var image = new Image { Enabled = false }.OnWidget("Hand").Sized(170, 170);
        image.Widget.Pivot = new Vector2(Fingertip.X / Side, 1 - Fingertip.Y / Side);
        return new TutorialFingerAnimator { FingerImage = image }.OnWidget("TutorialHand").Holding(image);
    }

    internal static void AddTo(ContentCatalog catalog)
    {
        var svg = catalog.ReadFile(Drawing) ?? throw new KeyNotFoundException($"There is no {Drawing}.");
        var (start, end) = (svg.IndexOf('>') + 1, svg.LastIndexOf('<'));
        foreach (var (number, (scale, ripple)) in Frames.Index())
        {
            var pressed = FormattableString.Invariant($"""
                <circle cx="{Fingertip.X}" cy="{Fingertip.Y}" r="{46 * ripple}"
                        fill="none" stroke="#FFCE33" stroke-width="{13 * (1 - ripple)}"/>
                <g transform="translate({Fingertip.X * (1 - scale)} {Fingertip.Y * (1 - scale)}) scale({scale})">{svg[start..end]}</g>
                """);
            catalog.AddFile($"{TutorialFingerAnimator.ClickFolder}/hand{number}.svg", svg[..start] + pressed + svg[end..]);
        }
    }
}
