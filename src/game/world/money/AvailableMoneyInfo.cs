namespace Moltra.World;

/// <summary>What was gathered from the piles of earlier areas, with the number of bills of each colour level.</summary>
public sealed record AvailableMoneyInfo(string TotalValue, int MoneyCount, IReadOnlyList<int> LevelCount);
