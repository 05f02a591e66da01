namespace Moltra.Sdk;

/// <summary>Between pixels and density-independent pixels, of which an inch has 160.</summary>
public static class PixelDpConverter
{
    const float DpPerInch = 160;

    public static float DeviceDiagonalSizeInInches() => Display.Size.Length() / Display.Dpi;

    public static int ConvertDpToPixels(float dp) => (int)(Display.Dpi / DpPerInch * dp);

    public static int ConvertPixelsToDp(float pixels) => (int)(pixels / (Display.Dpi / DpPerInch));
}
