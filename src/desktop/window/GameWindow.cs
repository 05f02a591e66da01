using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Moltra.Desktop;

/// <summary>The program's one window.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int ReferenceWidth = 540;
    const int ReferenceHeight = 960;
    const int SmallestHeight = 480;

    /// <summary>Of the monitor's height; the rest is left for title and task bars. At 1024 rows it is the reference size.</summary>
    const float MonitorShare = 15f / 16;

    const int DesktopBarsHeight = 120;

    /// <summary>GLFW's codes for a display without OpenGL, without a new enough one, or without a fitting pixel format.</summary>
    static readonly int[] NoOpenGl = [0x10006, 0x10007, 0x10009];

    static bool opening;

    /// <summary>Where the reason for ending has been said already, not opening says nothing more.</summary>
    static bool quiet;

    GameWindow(int width, int height, ConfigFlags flags)
    {
        Raylib.SetTraceLogCallback(&Report);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        // Only macOS measures windows in points; elsewhere they are in pixels, and sharp as they are.
        if (OperatingSystem.IsMacOS()) flags |= ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(flags | ConfigFlags.Msaa4xHint | ConfigFlags.AlwaysRunWindow);
        opening = true;
        Raylib.InitWindow(width, height, Device.ApplicationName);
        opening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
        if (OpenGl.IsSoftware) NativeHeap.KeepFreedMemory();
    }

    public ScreenArea Screen => ScreenArea.Inside(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Opens a resizable portrait window that fits the monitor. Without a display it says so and ends the process.</summary>
    public static GameWindow OpenForPlayer()
    {
        var window = new GameWindow(ReferenceWidth, ReferenceHeight, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        FitMonitor();
        return window;
    }

    /// <summary>Opens a window of a fixed size that never waits for the display, for pictures and measurements.</summary>
    public static GameWindow OpenFixed(int width = ReferenceWidth, int height = ReferenceHeight) => new(width, height, default);

    /// <summary>Opens a window of a fixed size for a message. Without a display it ends the process and says nothing.</summary>
    public static GameWindow OpenQuietly(int width, int height)
    {
        quiet = true;
        return new GameWindow(width, height, ConfigFlags.VSyncHint);
    }

    /// <summary>From a place in the window to the game's screen: pixels from its lower left corner.</summary>
    public Vector2 ToScreen(Vector2 place)
    {
        var screen = Screen;
        var pixels = place * screen.Height / Math.Max(1, Raylib.GetScreenHeight());
        return new Vector2(pixels.X - screen.Left, screen.Height - pixels.Y);
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Makes a window that the monitor has no room for smaller, in its own shape, and centres it there.</summary>
    public static void KeepOnMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        room.Y -= DesktopBarsHeight * room.Y / 1080;
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var scale = MathF.Min(room.X / size.X, room.Y / size.Y);
        if (room.X <= 0 || room.Y <= 0 || scale >= 1) return;

        var (width, height) = ((int)(size.X * scale), (int)(size.Y * scale));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(width, height)) / 2;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var tallest = Math.Max(room.Y - DesktopBarsHeight * room.Y / 1080, Math.Min(room.Y * MonitorShare, ReferenceHeight));
        var height = Math.Max(SmallestHeight, (int)tallest / 16 * 16);
        var size = new Vector2(height * ReferenceWidth / ReferenceHeight, height);
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(room - size, Vector2.Zero) / 2;

        Raylib.SetWindowMinSize(SmallestHeight / 2, SmallestHeight);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Raylib goes on after failing to open a window, and crashes; its report is the only chance to end in order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Report(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        if (text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal)) CannotOpen();

        // Without OpenGL, GLFW's report of it is the last word before the crash.
        if (opening && text.StartsWith("GLFW: Error", StringComparison.Ordinal))
        {
            var report = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ', 4);
            if (report.Length == 4 && int.TryParse(report[2], out var code) && NoOpenGl.Contains(code))
                CannotOpen($" ({report[3].ReplaceLineEndings(" ").Replace("Description: ", "", StringComparison.Ordinal)})");
        }

        if (text.StartsWith("SHADER: ", StringComparison.Ordinal) && text.Contains("error", StringComparison.Ordinal))
            ErrorStream.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
    }

    static void CannotOpen(string reason = "")
    {
        if (!quiet) ErrorStream.WriteLine($"{Device.ApplicationName} cannot open its window: it needs a display with OpenGL 3.3{reason}.");
        Environment.Exit(1);
    }
}
