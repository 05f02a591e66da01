using System.Runtime.InteropServices;

namespace Moltra.Desktop;

/// <summary>The two calls of OpenGL 1.1 that Raylib does not pass on. Every system's library exports them directly.</summary>
static unsafe class OpenGl
{
    const uint Renderer = 0x1F01;
    const uint Texture2D = 0x0DE1;
    const uint CompareMode = 0x884C;
    const int CompareToReference = 0x884E;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>There is no graphics card: the processor draws.</summary>
    public static bool IsSoftware
    {
        get
        {
            var getString = (delegate* unmanaged<uint, nint>)NativeLibrary.GetExport(Library, "glGetString");
            return Marshal.PtrToStringUTF8(getString(Renderer)) is { } name && SoftwareRenderers.Any(name.Contains);
        }
    }

    /// <summary>Makes the bound depth texture answer with the filtered outcome of a comparison.</summary>
    public static void CompareDepths()
    {
        var setParameter = (delegate* unmanaged<uint, uint, int, void>)NativeLibrary.GetExport(Library, "glTexParameteri");
        setParameter(Texture2D, CompareMode, CompareToReference);
    }
}
