/*
 * Draws one frame per call to Present. The order matters: the display size is set first, the world
 * and the widgets are then gathered into lists, and drawing happens between BeginDrawing and
 * EndDrawing. World, flats, overlays and widgets are painted in that order, so later ones cover
 * earlier ones. The lists are fields, reused from frame to frame.
 */
using Raylib_cs;
using Color = Moltra.Platform.Color;

namespace Moltra.Desktop;

/// <summary>Shows the current run in the window: its world, then its screen canvases.</summary>
public sealed class Presenter : IDisposable
{
    static readonly Color SideBars = Color.Hex(0x1B2238);

    readonly GameWindow window;
    readonly Artwork artwork = new();
    readonly WorldRenderer world;
    readonly QuadPainter painter;
    readonly QuadList widgets = new();
    readonly DrawList list = new();
    readonly List<string> captures = [];

    public Presenter(GameWindow window) => (this.window, world, painter) = (window, new WorldRenderer(artwork), new QuadPainter(artwork));

    /// <summary>Of the frame presented last.</summary>
    public int DrawCalls => list.DrawCalls + painter.DrawCalls;

    /// <summary>Has the next frame written to a PNG file.</summary>
    public void Capture(string filePath) => captures.Add(filePath);

    /// <summary>Draws a frame, shows it and collects the window's events.</summary>
    public void Present()
    {
        var screen = window.Screen;
        Display.Size = screen.Size;
        var hasWorld = Stage.Current.Collect(list);
        widgets.Clear();
        Canvases.DrawScreen(widgets);
        // The painter runs up to three times a frame, so its count is reset once here and not
        // before each pass.
        painter.DrawCalls = 0;

        Raylib.BeginDrawing();
        Clear(screen, hasWorld ? list.Lighting.Background : SideBars);
        if (hasWorld) DrawWorld(screen);
        Rlgl.DisableDepthTest();
        painter.PaintScreen(widgets);

        // Must come before EndDrawing, which swaps the buffers; after that the finished picture
        // can no longer be relied on for reading.
        foreach (var filePath in captures) Screenshot.Save(screen, filePath);
        captures.Clear();
        Raylib.EndDrawing();
        artwork.PrepareAhead();
    }

    public void Dispose()
    {
        // The artwork goes last because the world renderer and the painter were both built on it.
        world.Dispose();
        painter.Dispose();
        artwork.Dispose();
    }

    void DrawWorld(ScreenArea screen)
    {
        world.Draw(list, screen);
        // Flats leave no depth behind. The mask must be on again afterwards, since clearing the
        // depth buffer in the next frame has no effect while depth writes are off.
        Rlgl.DisableDepthMask();
        painter.Paint(list.Flats, list.ViewProjection);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        painter.Paint(list.Overlays, list.ViewProjection);
    }

    static void Clear(ScreenArea screen, Color background)
    {
        if (screen.Left > 0)
        {
            // Clearing ignores the viewport but obeys the scissor. A 1600x900 window has a game
            // area 675 wide starting at 462: the whole window gets the bar colour, then the
            // scissored fill repaints 462 to 1137.
            Fill(SideBars);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(screen.Left, 0, screen.Width, screen.Height);
        }

        Fill(background);
        Rlgl.DisableScissorTest();
        screen.Select();
    }

    static void Fill(Color color) => Raylib.ClearBackground(Raylib.ColorFromNormalized(new Vector4(color.R, color.G, color.B, 1)));
}
