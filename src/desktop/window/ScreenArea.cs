using Raylib_cs;

namespace Moltra.Desktop;

/// <summary>The game's screen inside the window, in pixels: all of its height, and as much of its width as 3:4 allows.</summary>
public readonly record struct ScreenArea(int Left, int Width, int Height)
{
    const float WidestAspect = 3f / 4;

    public Vector2 Size => new(Width, Height);

    public static ScreenArea Inside(int windowWidth, int windowHeight)
    {
        var height = Math.Max(1, windowHeight);
        var width = Math.Max(1, Math.Min(windowWidth, (int)(height * WidestAspect)));
        return new ScreenArea((windowWidth - width) / 2, width, height);
    }

    /// <summary>Makes clip space span this area.</summary>
    public void Select() => Rlgl.Viewport(Left, 0, Width, Height);
}
