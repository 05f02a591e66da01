namespace Moltra.Content;

/// <summary>The pictures that widgets are made of. All but the buttons are white, to be tinted.</summary>
public static class Skins
{
    /// <summary>To buy or to confirm.</summary>
    public static Sprite Green => Load("ButtonGreen");

    /// <summary>For an advert.</summary>
    public static Sprite Blue => Load("ButtonBlue");

    /// <summary>For a ticket.</summary>
    public static Sprite Pink => Load("ButtonPink");

    /// <summary>Out of reach.</summary>
    public static Sprite Grey => Load("ButtonGrey");

    public static Sprite Orange => Load("ButtonOrange");
    public static Sprite Red => Load("ButtonRed");
    public static Sprite White => Load("ButtonWhite");

    public static Sprite Solid => Load("Solid");
    public static Sprite Round => Load("Round");
    public static Sprite RoundTop => Load("RoundTop");
    public static Sprite Framed => Load("Framed");
    public static Sprite Circle => Load("Circle");
    public static Sprite Ring => Load("Ring");

    /// <summary>A circle with an ink outline.</summary>
    public static Sprite Disc => Load("Disc");

    public static Sprite Glow => Load("Glow");
    public static Sprite Rays => Load("Rays");
    public static Sprite Sparkle => Load("Sparkle");

    /// <summary>Clear at the top, solid at the bottom.</summary>
    public static Sprite Fade => Load("Fade");

    public static Sprite Spinner => Load("Spinner");

    /// <summary>The point under a speech bubble.</summary>
    public static Sprite Tail => Load("Tail");

    static Sprite Load(string name) => Sprite.Load($"Ui/{name}");
}
