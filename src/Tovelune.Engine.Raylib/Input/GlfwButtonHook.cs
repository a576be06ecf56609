using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tovelune.Engine.Diagnostics;
using static Raylib_cs.Raylib;

namespace Tovelune.Engine.Raylib.Input;

/// <summary>
/// Sees every mouse button press and release as the window system delivers it. raylib keeps only the button's state
/// at the end of each poll, so a press and its release that arrive in the same poll (a touchpad tap, a quick click
/// while a frame is being drawn) leave no trace there. The hook puts its own button callback in front of raylib's
/// (which it then calls, so raylib's state stays whole). raylib does not export the window library's functions; the
/// Linux build keeps them in its symbol table, where the hook finds the one that sets the callback. Elsewhere, or
/// when the library has no symbol table, the hook is not installed and the button is read from raylib's state.
/// </summary>
internal static unsafe class GlfwButtonHook
{
    private const string SetCallback = "glfwSetMouseButtonCallback";
    private const string Anchor = "GetWindowHandle";
    private const int LeftButton = 0;
    private const int Press = 1;

    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> _raylibCallback;
    private static ButtonChanges? _changes;

    /// <summary>Installs the hook for the open window; false (with the reason logged) when it cannot be.</summary>
    public static bool TryInstall(ButtonChanges changes, ILog log)
    {
        if (FindSetCallback(out var reason) is not { } setCallback)
        {
            log.Info($"Quick mouse clicks are read from raylib's state only: {reason}.");
            return false;
        }
        _changes = changes;
        var set = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>>)setCallback;
        _raylibCallback = set((IntPtr)GetWindowHandle(), &OnButton);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (button == LeftButton)
        {
            _changes?.Add(action == Press, GetMousePosition());
        }
        if (_raylibCallback != null)
        {
            _raylibCallback(window, button, action, mods);
        }
    }

    private static IntPtr? FindSetCallback(out string reason)
    {
        if (!OperatingSystem.IsLinux())
        {
            reason = "the window library's functions are only found on Linux";
            return null;
        }
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, Anchor, out var anchorAddress))
        {
            reason = "raylib's library was not found";
            return null;
        }
        if (LoadedFile(anchorAddress) is not { } path)
        {
            reason = "the file raylib was loaded from is not listed";
            return null;
        }
        var functions = ElfSymbols.FindFunctions(File.ReadAllBytes(path), [SetCallback, Anchor]);
        if (!functions.TryGetValue(SetCallback, out var setCallback) || !functions.TryGetValue(Anchor, out var anchor))
        {
            reason = $"{Path.GetFileName(path)} has no symbol table";
            return null;
        }
        reason = "";
        return (IntPtr)((ulong)anchorAddress - anchor + setCallback);
    }

    /// <summary>The file mapped at an address of this process, from the process's memory map.</summary>
    private static string? LoadedFile(IntPtr address)
    {
        var target = (ulong)address;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            var range = fields[0].Split('-');
            if (fields.Length == 6
                && ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
                && ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end)
                && target >= start && target < end)
            {
                var path = fields[5].Trim();
                return File.Exists(path) ? path : null;
            }
        }
        return null;
    }
}
