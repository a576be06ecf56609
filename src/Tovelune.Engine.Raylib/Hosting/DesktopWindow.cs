using Raylib_cs;
using Tovelune.Engine.Diagnostics;
using static Raylib_cs.Raylib;

namespace Tovelune.Engine.Raylib.Hosting;

/// <summary>The game's one window: resizable, vsynced, without multisampling; Escape does not close it.</summary>
internal sealed class DesktopWindow : IDisposable
{
    private const string Title = "Tovelune";
    private const int MinWidth = 135;
    private const int MinHeight = 240;

    private bool _wasMinimized;
    private bool _wasFocused = true;

    private DesktopWindow()
    {
    }

    public int Width => GetScreenWidth();

    public int Height => GetScreenHeight();

    public bool CloseRequested => WindowShouldClose();

    public bool Minimized => IsWindowMinimized();

    /// <returns>The window; null (logged) when none can be opened, as on a machine without a display.</returns>
    public static DesktopWindow? Open(int width, int height, bool fullscreen, string assetsFolder, ILog log)
    {
        if (!DisplayProbe.CanOpenWindow())
        {
            log.Error("Cannot open a window: there is no display. On a machine without a desktop, run the game under xvfb-run.");
            return null;
        }
        // raylib's own information lines would drown the game's log; its warnings go to it.
        RaylibLog.Attach(log);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        InitWindow(Math.Max(width, MinWidth), Math.Max(height, MinHeight), Title);
        if (!IsWindowReady())
        {
            RaylibLog.Detach();
            log.Error("Cannot open a window: OpenGL 3.3 is not available.");
            return null;
        }
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(MinWidth, MinHeight);
        SetIcon(Path.Combine(assetsFolder, "Resources", "UI", "app_icon.png"));
        if (fullscreen)
        {
            ToggleBorderlessWindowed();
        }
        log.Info($"Window {GetScreenWidth()}x{GetScreenHeight()}");
        return new DesktopWindow();
    }

    public void ToggleFullscreen() => ToggleBorderlessWindowed();

    /// <summary>
    /// True once after the window came back from being minimised or regained focus: the times its contents may have
    /// been lost without a resize.
    /// </summary>
    public bool TakeRepaintRequest()
    {
        var minimized = IsWindowMinimized();
        var focused = IsWindowFocused();
        var repaint = (_wasMinimized && !minimized) || (!_wasFocused && focused);
        _wasMinimized = minimized;
        _wasFocused = focused;
        return repaint;
    }

    public void Dispose()
    {
        CloseWindow();
        RaylibLog.Detach();
    }

    private static void SetIcon(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }
        var icon = LoadImage(path);
        if (!IsImageValid(icon))
        {
            return;
        }
        unsafe
        {
            ImageFormat(&icon, PixelFormat.UncompressedR8G8B8A8);
        }
        SetWindowIcon(icon);
        UnloadImage(icon);
    }
}
