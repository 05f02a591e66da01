/*
 * Creates the materials that ChunkTemplate gives to its chunks: a pair for each plain dirt, and
 * for each mineral a series of shades with matching veins.
 */
namespace Moltra.Content;

/// <summary>The materials of the ground: plain dirt in the first layout, and earth with minerals in it in the others.</summary>
static class GroundLooks
{
    const float VeinSize = 3.22f;

    static readonly string[] Arrangements = ["Underground/Nuggets", "Underground/Shards"];

    public static DirtMaterials Materials() => new()
    {
        DirtProperties = [.. new[] { Palette.Dirt1, Palette.Dirt2, Palette.Dirt3, Palette.Dirt4 }.Select(Plain)],
        MixedDirtBlockProperties = [.. Minerals.All.Select(Mixed)],
    };

    static DirtProperty Plain(Color color) =>
        new(new Material(color.Darker(0.13f)), new Material(color.Lighter(0.26f)) { Emission = 0.1f });

    static MixedDirtBlockProperty Mixed(Mineral mineral)
    {
        // Runs from white at depth 0 downwards in steps of 0.07. Both lists below are made from
        // it, so the same index gives a block and its veins the same shade.
        var shades = Enumerable.Range(0, Strata.ColorVariations).Select(depth => Color.White.Darker(0.07f * depth)).ToList();
        var dust = mineral.Color.Darker(0.2f);
        return new MixedDirtBlockProperty(
            mineral.Type,
            [.. shades.Select(shade => new Material(mineral.Color * shade) { Emission = 0.15f, Gloss = 0.3f })],
            [.. shades.Select(shade => new ResourceData([.. Arrangements.Select(path => Vein(path, mineral, shade))], dust))]);
    }

    /// <summary>
    /// The shade darkens only the base; the veins keep the mineral's full colour. Placing the
    /// picture in world space lets it run on across neighbouring blocks and not restart on each.
    /// </summary>
    static Material Vein(string picture, Mineral mineral, Color shade) =>
        new(shade) { Picture = Sprite.Load(picture).Painted(mineral.Color), PictureSize = VeinSize, PictureInWorld = true };
}
