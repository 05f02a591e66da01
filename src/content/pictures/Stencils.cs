using System.Xml.Linq;

namespace Moltra.Content;

/// <summary>
/// Makes a family of pictures from one SVG under Stencils/. Its three greys become the tones of a colour, and an element marked
/// data-from or data-until is drawn only from or until that stage.
/// </summary>
static class Stencils
{
    const string LightGrey = "#B0B0B0";
    const string MidGrey = "#808080";
    const string DarkGrey = "#505050";

    public static void AddStencilled(this ContentCatalog catalog, string picturePath, string stencil, Color color, int stage = 1) =>
        catalog.AddFile(picturePath + ".svg", () => Paint(stencil, color, stage));

    static string Paint(string stencil, Color color, int stage)
    {
        var svg = XElement.Parse(Resources.ReadText($"Stencils/{stencil}.svg") ?? throw new ArgumentException($"There is no stencil {stencil}."));
        svg.Descendants().Where(part => stage < (int?)part.Attribute("data-from") || stage > (int?)part.Attribute("data-until")).Remove();
        return svg.ToString()
            .Replace(LightGrey, color.Lighter(0.42f).ToHex(), StringComparison.Ordinal)
            .Replace(MidGrey, color.ToHex(), StringComparison.Ordinal)
            .Replace(DarkGrey, color.Darker(0.24f).ToHex(), StringComparison.Ordinal);
    }
}
