/*
 * Splits off the beta mark, then compares the dotted numbers from left to right until two differ.
 */
using System.Globalization;

namespace Moltra.Sdk;

/// <summary>Compares system version texts such as "14.5" and "15.0-beta3".</summary>
public static class IosVersionComparator
{
    const string BetaMark = "-beta";

    public static bool IsLesserThanIos14() => false;

    public static bool IsLesserThanIos14_5() => false;

    /// <summary>Answers the number of a <see cref="VersionComparisonResult"/>.</summary>
    public static int CompareVersions(string a, string b)
    {
        var (versionA, betaA) = SplitBeta(a);
        var (versionB, betaB) = SplitBeta(b);
        // A release counts as the highest beta, so "15.0-beta3" is lesser than "15.0" and greater
        // than "15.0-beta2".
        if (versionA == versionB) return (betaA ?? long.MaxValue).CompareTo(betaB ?? long.MaxValue);

        int[] piecesA = [.. versionA.Split('.').Select(Number)], piecesB = [.. versionB.Split('.').Select(Number)];
        // The shorter version is filled up with zeros, so "15" equals "15.0" and is lesser than
        // "15.0.1".
        return Enumerable.Range(0, Math.Max(piecesA.Length, piecesB.Length))
            .Select(i => piecesA.ElementAtOrDefault(i).CompareTo(piecesB.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != (int)VersionComparisonResult.Equal);
    }

    static (string Version, long? Beta) SplitBeta(string text) =>
        text.Split(BetaMark, 2) is [var version, var beta] ? (version, Number(beta)) : (text, null);

    /// <summary>
    /// A piece that is no number counts as 0 and does not throw.
    /// </summary>
    static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
