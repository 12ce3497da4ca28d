/*
 * Loads the system's OpenGL library once and finds functions in it by name, for the fields of Gl.
 */
using System.Runtime.InteropServices;

namespace Varnhold.Desktop.Graphics;

/// <summary>Finds OpenGL's functions in the system's driver.</summary>
internal static unsafe class GlLibrary
{
    private static readonly nint s_library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>Whether the processor stands in for a graphics card, which makes multisampling ruinous.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringUTF8((nint)Gl.GetString(GlEnum.Renderer)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software") || name.Contains("Basic Render"));

    public static void* Find(string name)
    {
        // Windows exports only the oldest functions directly. Later ones, such as glGenBuffers,
        // come from the lookup function below, which on Windows needs a current context.
        if (NativeLibrary.TryGetExport(s_library, name, out nint exported))
            return (void*)exported;

        string lookUpName = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        var lookUp = (delegate* unmanaged<byte*, void*>)NativeLibrary.GetExport(s_library, lookUpName);
        // The lookup function reads a C string, so the name is zero-terminated and pinned during
        // the call.
        fixed (byte* text = NativeText.From(name))
            return lookUp(text);
    }
}
