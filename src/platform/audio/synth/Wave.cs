namespace Moltra.Platform;

/// <summary>A timbre: the strengths of the partials and their frequencies as multiples of the note. Few partials never alias.</summary>
public sealed class Wave(params (float Ratio, float Gain)[] partials)
{
    public static readonly Wave Sine = new((1, 1));
    public static readonly Wave Triangle = new((1, 0.87f), (3, 0.1f), (5, 0.03f));
    public static readonly Wave Square = new((1, 0.8f), (3, 0.27f), (5, 0.15f), (7, 0.08f));
    public static readonly Wave Saw = new((1, 0.55f), (2, 0.28f), (3, 0.18f), (4, 0.13f), (5, 0.09f), (6, 0.06f), (7, 0.04f));
    public static readonly Wave Marimba = new((1, 0.8f), (4, 0.22f), (9.2f, 0.05f));
    public static readonly Wave Bell = new((1, 0.65f), (2, 0.22f), (3.01f, 0.12f), (4.2f, 0.07f), (5.4f, 0.04f));
    public static readonly Wave Metal = new((1, 0.45f), (1.48f, 0.25f), (2.76f, 0.22f), (4.07f, 0.12f), (5.4f, 0.08f));

    internal (float Ratio, float Gain)[] Partials => partials;
}
