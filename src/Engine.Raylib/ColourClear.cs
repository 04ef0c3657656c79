using System.Runtime.InteropServices;
using Raylib_cs;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// Clears the colour buffer alone. raylib's clear also clears depth, which 2D drawing never
/// tests; a software rasteriser then rewrites every depth value around the stencil bits on every
/// frame, about a sixth of its work. glClear comes from the system's GL library; where it cannot
/// be found, raylib's clear is used.
/// </summary>
internal static unsafe class ColourClear
{
    private const uint ColourBufferBit = 0x4000;

    private static readonly delegate* unmanaged<uint, void> GlClear = Find();

    public static void Clear(Color colour)
    {
        if (GlClear == null)
        {
            Raylib_cs.Raylib.ClearBackground(colour);
            return;
        }

        Rlgl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        GlClear(ColourBufferBit);
    }

    private static delegate* unmanaged<uint, void> Find()
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (var name in libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glClear", out var clear))
            {
                return (delegate* unmanaged<uint, void>)clear;
            }
        }

        return null;
    }
}
