/*
 * Keeps one texture for each sprite, rasterised from Artwork's drawing on first use and replaced
 * when a caller asks for a wider one. A replaced texture is unloaded at once, so callers should
 * ask again for each use instead of holding on to the result.
 */
using Raylib_cs;
using SkiaSharp;

namespace Moltra.Desktop;

/// <summary>The premultiplied texture of each picture, drawn anew whenever it is wanted larger than before.</summary>
sealed class PictureCache(Artwork artwork) : IDisposable
{
    const int SmallestWidth = 128, LargestWidth = 2048;

    readonly Dictionary<Sprite, Texture2D> textures = [];

    public Texture2D TextureOf(Sprite sprite, float pixelsWide)
    {
        // Powers of two keep a slowly growing picture from being redrawn at each step: 300 gives
        // 512, which then serves up to 512. Requests below 128 or above 2048 are clamped.
        var width = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixelsWide, SmallestWidth, LargestWidth));
        if (textures.TryGetValue(sprite, out var texture))
        {
            if (texture.Width >= width) return texture;
            Raylib.UnloadTexture(texture);
        }

        return textures[sprite] = Draw(sprite, width);
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) Raylib.UnloadTexture(texture);
    }

    unsafe Texture2D Draw(Sprite sprite, int width)
    {
        var height = Math.Max(1, (int)MathF.Round(width / sprite.Aspect));
        var drawing = artwork.DrawingOf(sprite);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Stretches the drawing's own box to the bitmap, each axis by itself, since the height was
        // rounded.
        canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);

        var texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        // Trilinear filtering blends between mipmap levels, so they must exist first.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
