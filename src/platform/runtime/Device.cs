using System.Runtime.InteropServices;

namespace Moltra.Platform;

/// <summary>The machine and the application as the game sees them.</summary>
public static class Device
{
    public const string ApplicationName = "Moltra";
    public const string ApplicationId = "com.yolt.moltra";

    static readonly PerRun<bool> online = new(() => true);

    public static PlatformKind Platform => Engine.Current.Options.Platform;
    public static string ApplicationVersion => Engine.Current.Options.Version;
    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The clock rate and the graphics memory cannot be asked for on every system, and read 0.</summary>
    public static (int Megahertz, int Cores, int Megabytes, int GraphicsMegabytes) Hardware =>
        (0, Environment.ProcessorCount, (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20), 0);

    /// <summary>Whether the network counts as reachable. The stand-ins need none, so only tests clear it.</summary>
    public static bool IsOnline { get => online.Value; set => online.Value = value; }

    public static string Clipboard { get => Host.Clipboard; set => Host.Clipboard = value; }

    static IDeviceHost Host => Engine.Current.Options.Host;

    /// <summary>Opens a web address in the browser. Anything but http and https is refused.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") Host.OpenUrl(uri);
        else Log.Warning($"Not opened, as it is no web address: \"{address}\"");
    }

    /// <summary>Writes the next frame to a PNG file of that name in the data folder, unless nothing may be written there.</summary>
    public static void CaptureScreen(string fileName)
    {
        if (DataFiles.PathToWrite(fileName) is { } path) Host.CaptureScreen(path);
    }
}
