namespace Moltra.Sdk;

/// <summary>The SDK's own fitter, which keeps the exact safe edges.</summary>
public sealed class SafeAreaHandler : SafeAreaFitter<SafeAreaHandler>
{
    protected override void Trace(string text) => VexoPrinter.Debug(text);
}
