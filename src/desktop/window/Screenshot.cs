/*
 * Saves the game's part of the window as a PNG. Save reads the pixels through ReadPixels into
 * unmanaged memory, crops the side bar off, encodes the rest and writes it. It has to run while
 * the finished frame is still in the window's framebuffer. The pixel memory belongs to Save from
 * the moment ReadPixels returns.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Moltra.Desktop;

/// <summary>Writes what has been drawn to a PNG file.</summary>
static unsafe class Screenshot
{
    const uint DrawFramebuffer = 0x8CA9;
    const int ColorBuffer = 0x4000;

    /// <summary>A failure is logged.</summary>
    public static void Save(ScreenArea screen, string filePath)
    {
        // Reading starts at the window's left edge, so the left bar is included and the right one
        // is not: an area 675 wide at 462 gives rows of 1137 pixels.
        var drawn = new SKImageInfo(screen.Left + screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = ReadPixels(drawn.Width, drawn.Height);
        try
        {
            using var whole = new SKPixmap(drawn, (nint)pixels);
            // The subset is a view into the same pixels, not a copy, so they may be freed only
            // after encoding.
            using var game = whole.ExtractSubset(SKRectI.Create(screen.Left, 0, screen.Width, screen.Height));
            // A null subset or a null encoding becomes an IOException, so that the handler below
            // logs it like a failed write.
            using var png = game?.Encode(SKPngEncoderOptions.Default) ?? throw new IOException("The picture cannot be encoded.");
            new FileInfo(filePath).Directory?.Create();
            File.WriteAllBytes(filePath, png.AsSpan());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screen cannot be saved to {filePath}: {error.Message}");
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    // Some drivers read only the first sample of each pixel from the window; a copy blends them all.
    static byte* ReadPixels(int width, int height)
    {
        var copy = Raylib.LoadRenderTexture(width, height);
        // Binds the copy for drawing only; the window stays bound for reading, which makes it the
        // source of the blit.
        Rlgl.BindFramebuffer(DrawFramebuffer, copy.Id);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        // Now the copy is bound for reading too, so the pixels come from it and not from the
        // window.
        Rlgl.EnableFramebuffer(copy.Id);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(copy);
        return pixels;
    }

    // Raylib-cs declares this call without its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    static extern void BlitFramebuffer(
        int fromX, int fromY, int fromWidth, int fromHeight, int x, int y, int width, int height, int buffers);
}
