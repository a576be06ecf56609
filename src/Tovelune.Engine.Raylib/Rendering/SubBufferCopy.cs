using System.Runtime.InteropServices;

namespace Tovelune.Engine.Raylib.Rendering;

/// <summary>
/// Shows a rectangle of the window's back buffer without swapping the whole buffer: on a software renderer the copy of
/// every pixel to the window costs more than drawing a small change. Only where GLX offers the copy
/// (GLX_MESA_copy_sub_buffer, as Mesa's drivers do); elsewhere the window is shown whole.
/// </summary>
internal sealed unsafe class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly IntPtr _display;
    private readonly IntPtr _drawable;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int, int, int, void> _copy;

    private SubBufferCopy(IntPtr display, IntPtr drawable, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int, int, int, void> copy)
    {
        _display = display;
        _drawable = drawable;
        _copy = copy;
    }

    /// <summary>The copy for the window whose GL context is current on this thread; null where there is none.</summary>
    public static SubBufferCopy? ForCurrentWindow()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libGL.so.1", out var gl)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var currentDisplay)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDrawable", out var currentDrawable)
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var queryExtensions)
            || !NativeLibrary.TryGetExport(gl, "glXGetProcAddress", out var getProcAddress)
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XDefaultScreen", out var defaultScreen))
        {
            return null;
        }
        var display = ((delegate* unmanaged[Cdecl]<IntPtr>)currentDisplay)();
        var drawable = ((delegate* unmanaged[Cdecl]<IntPtr>)currentDrawable)();
        if (display == IntPtr.Zero || drawable == IntPtr.Zero)
        {
            return null;
        }
        var screen = ((delegate* unmanaged[Cdecl]<IntPtr, int>)defaultScreen)(display);
        var extensions = Marshal.PtrToStringAnsi(((delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr>)queryExtensions)(display, screen));
        if (extensions is null || !extensions.Split(' ').Contains(Extension))
        {
            return null;
        }
        var name = Marshal.StringToHGlobalAnsi("glXCopySubBufferMESA");
        try
        {
            var copy = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)getProcAddress)(name);
            return copy == IntPtr.Zero ? null : new SubBufferCopy(display, drawable, (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int, int, int, void>)copy);
        }
        finally
        {
            Marshal.FreeHGlobal(name);
        }
    }

    /// <summary>Shows <paramref name="area"/> (window pixels from the top-left) of the back buffer in a window of that height.</summary>
    public void Show(PixelRect area, int windowHeight) =>
        _copy(_display, _drawable, area.X, windowHeight - area.Bottom, area.Width, area.Height);
}
