using Tovelune.Engine.Audio;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Raylib.Audio;
using Tovelune.Engine.Raylib.Rendering;
using Tovelune.Engine.Raylib.Text;

namespace Tovelune.Engine.Raylib.Hosting;

/// <summary>Runs a game in a desktop window until the window closes or the game quits.</summary>
public static class DesktopHost
{
    /// <summary>
    /// Opens the window and the devices, calls <paramref name="boot"/> for the game and runs its frames. Logs
    /// "Window WxH" once the window is open and "First frame drawn" after the first frame.
    /// </summary>
    /// <returns>The process exit code: 0, or 1 when no window could be opened or the game stopped on an error.</returns>
    public static int Run(DesktopOptions options, Func<HostServices, GameHost> boot)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(boot);
        var log = options.Log;
        using var window = DesktopWindow.Open(options.WindowWidth, options.WindowHeight, options.Fullscreen, options.AssetsFolder, log);
        if (window is null)
        {
            return 1;
        }
        var fonts = new RaylibFonts(Path.Combine(options.AssetsFolder, "Fonts"), log);
        using var graphics = new RaylibGraphicsDevice(fonts, window.Width, window.Height);
        var audio = RaylibAudioDevice.Open(log);
        try
        {
            var services = new HostServices(graphics, audio, options.Clock, options.Preferences, log, options.AssetsFolder, options.DataFolder);
            var host = boot(services);
            new DesktopFrameLoop(options, window, graphics, host).Run();
            return 0;
        }
        catch (Exception exception)
        {
            log.Error($"The game stopped on an error: {exception}");
            return 1;
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
        }
    }
}
