namespace Moltra.Core;

/// <summary>Colour-tagged debug lines, written only while <see cref="Constants.IsPrintsOn"/> is set.</summary>
public static class Printer
{
    public static void Print(string text, PrintColor color = PrintColor.Black)
    {
        if (!Constants.IsPrintsOn) return;

        var name = (Enum.GetName(color) ?? nameof(PrintColor.Black)).ToLowerInvariant();
        Log.Info(color == PrintColor.Black ? text : $"<color={name}>{text}</color>");
    }
}
