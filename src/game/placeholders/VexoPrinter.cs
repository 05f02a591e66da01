namespace Moltra.Sdk;

// TODO: delete this file when the real type lands.
public static class VexoPrinter
{
    public enum PrintColor { None, Yellow }

    public static void Print(VexoLogLevel level, string text, PrintColor color = PrintColor.None) => Log.Info(text);
}
