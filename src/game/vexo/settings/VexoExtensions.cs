/*
 * Collects stateless helpers for nodes, arrays, texts and dates, several of which only pass the
 * call on to another class.
 */
using System.Globalization;

namespace Moltra.Sdk;

/// <summary>Small helpers of the SDK.</summary>
public static class VexoExtensions
{
    /// <summary>The share of its parent's height that a widget takes when it leaves room for a banner.</summary>
    const float HeightUnderBanner = 0.94f;

    const string NotesFileName = "test.txt";
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes, or 1 MiB.
    /// </summary>
    const long MaxNotesBytes = 1 << 20;

    public static bool IsIos() => Device.Platform == PlatformKind.Ios;

    public static bool IsInternetAvailable() => VexoUtilities.IsInternetAvailable();

    public static float GetDistance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>Appends a line to a developer's scratch file in the data folder.</summary>
    public static void WriteToTxt(string text) => DataFiles.AppendLine(NotesFileName, text, MaxNotesBytes);

    public static void DestroyAllChildren(Node parent)
    {
        // Loops over a copy, since destroying a child may change the parent's list during the
        // loop.
        foreach (var child in parent.Children.ToArray()) child.DestroyNow();
    }

    /// <summary>
    /// Builds a new array and points the caller's variable to it; other holders of the old array do
    /// not see the addition.
    /// </summary>
    public static void AddItemToParameterArray(ref Parameter[] parameters, Parameter added) => parameters = [.. parameters, added];

    /// <summary>
    /// Copies the range, so index 1 and length 2 of four items give the second and third. A range
    /// past the end throws.
    /// </summary>
    public static T[] SubArray<T>(T[] array, int index, int length) => array[index..(index + length)];

    public static string GetColoredText(string color, string text) => VexoPrinter.Colorized(text, color);

    public static string WithColor(string text, string color) => GetColoredText(color, text);

    /// <inheritdoc cref="YoltExtensions.ShuffleList"/>
    public static List<T> ShuffleList<T>(List<T> list) => YoltExtensions.ShuffleList(list);

    public static void ResetRectTransform(Widget widget, bool fullScreen)
    {
        widget.Node.LocalScale = Vector3.One;
        widget.Stretched().AnchorMax = new Vector2(1, fullScreen ? 1 : HeightUnderBanner);
    }

    /// <summary>
    /// Lower-cased first, because ToTitleCase leaves words in all capitals as they are: "BIG gym"
    /// becomes "Big Gym".
    /// </summary>
    public static string ToTitleCase(string text) =>
        CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text.ToLower(CultureInfo.CurrentCulture));

    /// <summary>
    /// Local time, but in the invariant culture, as "/" and ":" in a format otherwise become the
    /// culture's own separators.
    /// </summary>
    public static string GetCurrentDateString() => Clock.UtcNow.ToLocalTime().ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);
}
