/*
 * Runs a blocking loop at 30 frames a second around one FailureCard, whose height decides the size
 * of the window. Each frame maps the mouse to the card's reference pixels, checks the ways to
 * close, and draws the card through Picture, which repaints its texture only when the button
 * changes state. Signal handlers merely set the flag that the loop reads, so cleanup runs on the
 * normal way out.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Moltra.Desktop;

/// <summary>Shows a start failure in a small window of its own, until the player closes it or a signal asks for the end.</summary>
static class FailureWindow
{
    /// <summary>Without a display, ends the process with code 1 and says nothing more.</summary>
    public static void Show(StartFailure failure)
    {
        using var card = new FailureCard(failure);
        using var window = GameWindow.OpenQuietly(FailureCard.Width, card.Height);
        GameWindow.KeepOnMonitor();
        var closing = false;
        // Cancel suppresses the signal's default action, which would end the process before the
        // loop could leave and clean up.
        void OnSignal(PosixSignalContext signal) => closing = signal.Cancel = true;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var terminalClosed = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);

        var picture = new Picture(card);
        var tripwire = new ClickTripwire();
        Raylib.SetTargetFPS(30);
        while (!closing && !Raylib.WindowShouldClose())
        {
            // In a window 1120 wide, a mouse at 800 becomes 400 on the card. The Max keeps a width
            // of zero from dividing.
            var mouse = Raylib.GetMousePosition() * FailureCard.Width / Math.Max(1, Raylib.GetScreenWidth());
            var overButton = card.Button.Contains(mouse.X, mouse.Y);
            // The single | asks the tripwire even in a frame that also saw a release.
            var clicked = overButton && (Raylib.IsMouseButtonReleased(MouseButton.Left) | tripwire.MissedAClick());
            closing |= clicked || ClosingKeyPressed();

            Raylib.BeginDrawing();
            picture.Draw(pressed: overButton && Raylib.IsMouseButtonDown(MouseButton.Left));
            Raylib.EndDrawing();
        }

        // Must come before the using declarations close the window, as unloading a texture needs
        // its graphics context.
        picture.Dispose();
    }

    static bool ClosingKeyPressed()
    {
        var closing = false;
        // Empties raylib's queue of pressed keys, so that a closing key counts even behind others
        // from the same frame.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            closing |= key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Escape or KeyboardKey.Space;
        return closing;
    }

    /// <summary>The card as a texture, painted anew when the button sinks or rises.</summary>
    sealed unsafe class Picture(FailureCard card) : IDisposable
    {
        Texture2D texture;
        /// <summary>
        /// Null until the first texture exists; null differs from both states, so the first Draw
        /// always paints.
        /// </summary>
        bool? painted;

        public void Draw(bool pressed)
        {
            if (painted != pressed) Paint(pressed);
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height),
                new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.Zero, 0, Raylib_cs.Color.White);
        }

        public void Dispose()
        {
            if (painted is not null) Raylib.UnloadTexture(texture);
        }

        void Paint(bool pressed)
        {
            Dispose();
            var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(bitmap)) card.Paint(canvas, (float)width / FailureCard.Width, pressed);
            // Copies the pixels to the graphics card, so the bitmap need only live until this
            // returns.
            texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            painted = pressed;
        }
    }
}
