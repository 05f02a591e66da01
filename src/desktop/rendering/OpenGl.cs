using System.Runtime.InteropServices;

namespace Moltra.Desktop;

/// <summary>The calls of OpenGL 1.1 that Raylib does not pass on. Every system's library exports them directly.</summary>
static unsafe class OpenGl
{
    const uint Renderer = 0x1F01;
    const uint Texture2D = 0x0DE1;
    const uint CompareMode = 0x884C;
    const int CompareToReference = 0x884E;
    const uint StencilTest = 0x0B90;
    const uint NotEqual = 0x0205;
    const uint Always = 0x0207;
    const uint Keep = 0x1E00;
    const uint Replace = 0x1E01;
    const uint Greater = 0x0204;

    const double NearestShare = 0.01;

    /// <summary>Raylib's own depth test.</summary>
    const uint LessOrEqual = 0x0203;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Export("glEnable");
    static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Export("glDisable");
    static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Export("glDepthFunc");
    static readonly delegate* unmanaged<double, double, void> DepthRange = (delegate* unmanaged<double, double, void>)Export("glDepthRange");
    static readonly delegate* unmanaged<uint, int, uint, void> StencilFunc =
        (delegate* unmanaged<uint, int, uint, void>)Export("glStencilFunc");
    static readonly delegate* unmanaged<uint, uint, uint, void> StencilOp =
        (delegate* unmanaged<uint, uint, uint, void>)Export("glStencilOp");

    /// <summary>There is no graphics card: the processor draws.</summary>
    public static bool IsSoftware
    {
        get
        {
            var getString = (delegate* unmanaged<uint, nint>)Export("glGetString");
            return Marshal.PtrToStringUTF8(getString(Renderer)) is { } name && SoftwareRenderers.Any(name.Contains);
        }
    }

    /// <summary>Makes the bound depth texture answer with the filtered outcome of a comparison.</summary>
    public static void CompareDepths()
    {
        var setParameter = (delegate* unmanaged<uint, uint, int, void>)Export("glTexParameteri");
        setParameter(Texture2D, CompareMode, CompareToReference);
    }

    /// <summary>Each pixel that is drawn, and passes the depth test, takes this value in the stencil.</summary>
    public static void StencilMarks(int value)
    {
        Enable(StencilTest);
        StencilFunc(Always, value, 0xFF);
        StencilOp(Keep, Keep, Replace);
    }

    /// <summary>Draws only where the stencil holds another value, and then sets it there, so that no pixel is drawn twice.</summary>
    public static void StencilSpares(int value)
    {
        Enable(StencilTest);
        StencilFunc(NotEqual, value, 0xFF);
        StencilOp(Keep, Keep, Replace);
    }

    public static void StencilOff() => Disable(StencilTest);

    /// <summary>Draws only what lies behind what has been drawn, or, as Raylib does, what lies in front of it.</summary>
    public static void DepthPassesBehind(bool behind) => DepthFunc(behind ? Greater : LessOrEqual);

    /// <summary>Maps all that is drawn into the nearest hundredth of the depth range, or back to the whole of it.</summary>
    public static void DepthNearest(bool nearest) => DepthRange(0, nearest ? NearestShare : 1);

    static nint Export(string name) => NativeLibrary.GetExport(Library, name);
}
