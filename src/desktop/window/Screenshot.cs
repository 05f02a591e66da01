using Raylib_cs;
using SkiaSharp;

namespace Moltra.Desktop;

/// <summary>Writes what has been drawn to a PNG file.</summary>
static unsafe class Screenshot
{
    /// <summary>A failure is logged.</summary>
    public static void Save(ScreenArea screen, string filePath)
    {
        var drawn = new SKImageInfo(screen.Left + screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = Rlgl.ReadScreenPixels(drawn.Width, drawn.Height);
        try
        {
            using var whole = new SKPixmap(drawn, (nint)pixels);
            using var game = whole.ExtractSubset(SKRectI.Create(screen.Left, 0, screen.Width, screen.Height));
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
}
