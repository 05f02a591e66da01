namespace Moltra.Content;

/// <summary>Where the stones and ores of a dig site lie. Their order is that of the saved statuses: only ever add to the end.</summary>
static class DepositLayout
{
    const float FirstScatteredY = -11;
    const float Spacing = 3.3f;
    const float ShaftHalfWidth = 6.1f;

    public static Deposits None() => new([], []);

    public static Deposits Scatter(Strata strata, SiteTheme theme, ulong seed)
    {
        var dice = new Dice(seed);
        var floor = -strata.Rows * DirtBlockChunk.Height;

        // The first three stones leave no gap that the excavator fits through, so every player meets the hammer drill.
        List<LargeStone> stones =
        [
            DepositTemplates.Stone(new Vector2(0, -5.4f), 2, hits: 16, seed: 0, theme, marked: true),
            DepositTemplates.Stone(new Vector2(-4.5f, -5), 1.25f, hits: 8, seed: 1, theme, marked: true),
            DepositTemplates.Stone(new Vector2(4.5f, -5.7f), 1.25f, hits: 8, seed: 2, theme, marked: true),
        ];
        List<LargeOre> ores = [Ore(new Vector2(2.9f, -1.8f)), Ore(new Vector2(-2.6f, -8.6f))];

        for (var step = 0; FirstScatteredY - step * Spacing is var y && y > floor; step++)
        {
            var side = step % 4 is 0 or 3 ? 1 : -1;
            if (step % 2 == 0)
            {
                var radius = dice.Pick([1.1f, 1.25f, 1.5f, 2]);
                var hits = 8 * (int)MathF.Round(radius * (1 + 2.5f * y / floor));
                var place = new Vector2(side * dice.Range(1.5f, ShaftHalfWidth - radius), y);
                stones.Add(DepositTemplates.Stone(place, radius, hits, step, theme, marked: false));
                ores.Add(Ore(new Vector2(-side * dice.Range(2.5f, 5), y + dice.Range(-0.6f, 0.6f))));
            }
            else
            {
                ores.Add(Ore(new Vector2(side * dice.Range(0, 4.5f), y)));
            }
        }

        return new Deposits(ores, stones);

        LargeOre Ore(Vector2 at) => DepositTemplates.Ore(at, Minerals.Of(strata.TypeAt(at)), count: 6 + (int)(5 * at.Y / floor));
    }
}
