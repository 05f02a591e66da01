namespace Moltra.Playtest;

/// <summary>What the benchmark has measured, by the names under which it is reported.</summary>
sealed class Figures : OrderedDictionary<string, double>;
