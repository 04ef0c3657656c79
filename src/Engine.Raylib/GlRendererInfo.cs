using System.Runtime.InteropServices;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// Which OpenGL renderer the window's context runs on, read with glGetString from the system's
/// OpenGL library (raylib does not pass it on). A software rasteriser is told apart by name.
/// </summary>
internal static class GlRendererInfo
{
    private const int GlRenderer = 0x1F01;

    private static readonly string[] Libraries = OperatingSystem.IsWindows()
        ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS()
            ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];

    /// <summary>Names of renderers that shade on the CPU.</summary>
    private static readonly string[] SoftwareNames =
        ["llvmpipe", "softpipe", "swrast", "swiftshader", "software rasterizer", "software renderer", "gdi generic", "basic render driver"];

    /// <summary>The current context's renderer name; null when it cannot be read (no context, no library).</summary>
    public static unsafe string? CurrentRenderer()
    {
        foreach (var name in Libraries)
        {
            if (!NativeLibrary.TryLoad(name, out var library)) continue;
            if (!NativeLibrary.TryGetExport(library, "glGetString", out var export)) continue;
            var getString = (delegate* unmanaged<int, byte*>)export;
            var text = getString(GlRenderer);
            return text == null ? null : Marshal.PtrToStringUTF8((nint)text);
        }

        return null;
    }

    public static bool IsSoftware(string? renderer) =>
        renderer is not null && SoftwareNames.Any(n => renderer.Contains(n, StringComparison.OrdinalIgnoreCase));
}
