namespace Moltra.Content;

/// <summary>Paints a dig site's row table from a list of bands, whose edges wave across the shaft.</summary>
/// <param name="Bands">From the top down: what each is made of, and how many rows of chunks it is thick.</param>
/// <param name="LoopedBands">So many bands at the end repeat for ever.</param>
public sealed record Strata(IReadOnlyList<(ResourceType Type, int Rows)> Bands, int LoopedBands)
{
    public const int ColorVariations = 3;

    const float WaveHeight = 0.42f;

    public int Rows => Bands.Sum(band => band.Rows);

    public int LoopedRows => Bands.TakeLast(LoopedBands).Sum(band => band.Rows);

    public ChunkRow[] Table() => [.. Enumerable.Range(0, 2 * Rows).Select(Chunk)];

    /// <summary>What lies at a point of the site.</summary>
    public ResourceType TypeAt(Vector2 point) => Bands[BandAt(point)].Type;

    ChunkRow Chunk(int index)
    {
        var row = index / 2;
        var center = new Vector2((index % 2 - 0.5f) * DirtBlockChunk.Width, -row * DirtBlockChunk.Height);
        return new ChunkRow
        {
            ColorVariationIndex = Math.Min(row * ColorVariations / (Rows - LoopedRows), ColorVariations - 1),
            ArrangementIndex = row / 4 % 2,
            DirtBlockResourceTypes =
                [.. Enumerable.Range(0, DirtBlockChunkStatus.BlockCount).Select(id => TypeAt(center + ChunkTemplate.PlaceOf(id)))],
        };
    }

    // Edges lie in the middle of a row, so that a wave never crosses the seam at which the table loops.
    int BandAt(Vector2 point)
    {
        var depth = -point.Y / DirtBlockChunk.Height;
        var edge = -1;
        for (var band = 0; band < Bands.Count; band++)
        {
            edge += Bands[band].Rows;
            var wave = 0.75f * MathF.Sin(0.62f * point.X + 2.1f * band) + 0.35f * MathF.Sin(1.3f * point.X + 4.7f * band);
            if (depth < edge + WaveHeight * wave) return band;
        }

        return Bands.Count - LoopedBands;
    }
}
