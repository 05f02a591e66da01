/*
 * Drops log lines under the stored threshold, tags the rest and hands them to the engine's log.
 * Debug, Info, Warning and Error all go through Print, which asks Prints first and then picks the
 * channel by level. The threshold is asked of VexoUtilities for each line, so a new one counts
 * from the next line on.
 */
namespace Moltra.Sdk;

/// <summary>The SDK's tagged logger. Lines below <see cref="VexoUtilities.GetVexoLogLevel"/> are dropped.</summary>
public static class VexoPrinter
{
    const string DefaultColor = "#BE90D4";

    /// <summary>The colour of a Debug or Info line.</summary>
    public enum PrintColor
    {
        None,
        Red,
        Green,
        Blue,
        Yellow,
        Orange,
        Purple,
        Cyan,
        Magenta,
        Olive,
        LightBlue,
    }

    /// <summary>
    /// At threshold Warning (2), Error (3) passes and Info (1) does not. The second test stops a
    /// line of level None, which would otherwise pass 4 &gt;= 4.
    /// </summary>
    public static bool Prints(VexoLogLevel level) => level >= VexoUtilities.GetVexoLogLevel() && level != VexoLogLevel.None;

    public static void Debug(string text, PrintColor color = PrintColor.None) => Print(VexoLogLevel.Debug, text, color);

    public static void Info(string text) => Print(VexoLogLevel.Info, text);

    public static void Warning(string text) => Print(VexoLogLevel.Warning, text);

    public static void Error(string text) => Print(VexoLogLevel.Error, text);

    public static void Print(VexoLogLevel level, string text, PrintColor color = PrintColor.None)
    {
        if (!Prints(level)) return;

        switch (level)
        {
            case VexoLogLevel.Debug or VexoLogLevel.Info:
                Log.Info(Colorized(VexoTagged(text), GetColorString(color)));
                break;
            case VexoLogLevel.Warning:
                Log.Warning(VexoTagged(text));
                break;
            case VexoLogLevel.Error:
                Log.Error(VexoTagged(text));
                break;
            // None has already returned, so only a number outside the enum, such as 5, gets here.
            default:
                throw new ArgumentOutOfRangeException(nameof(level));
        }
    }

    /// <summary>
    /// LightBlue gives "lightblue"; a number without a name gives "black".
    /// </summary>
    public static string GetColorString(PrintColor color) =>
        color == PrintColor.None ? DefaultColor : Enum.GetName(color)?.ToLowerInvariant() ?? "black";

    public static string Colorized(string text, string color) => $"<color={color}>{text}</color>";

    public static string VexoTagged(string text) => VexoConstants.VexoTag + text;
}
