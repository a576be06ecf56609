using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Reflection;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Hosting;
using Tovelune.Platform.Settings;

namespace Tovelune.Platform.Device;

/// <summary>
/// The desktop as the game's device: no vibration motor, the system's network state, pages opened with the system's
/// opener (an argument list, never a shell string), and quitting through the host.
/// </summary>
public sealed class DesktopDevice(GameHost host, GameSettings settings, Func<ProcessStartInfo, bool> start) : IDevice
{
    public DesktopDevice(GameHost host, GameSettings settings)
        : this(host, settings, StartProcess)
    {
    }

    public string Platform => "desktop";

    public bool IsAndroid => false;

    public string Version { get; } = typeof(DesktopDevice).Assembly
        .GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "0.0.0";

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    // No rumble reaches the game through the engine, so a desktop does not vibrate.
    public void Vibrate()
    {
    }

    public bool OpenUrl(string url)
    {
        if (!settings.Addresses.Contains(url, StringComparer.Ordinal))
        {
            host.Log.Error($"Not opening \"{url}\": only the addresses of the settings are opened.");
            return false;
        }
        var opened = start(Opener(url));
        if (!opened)
        {
            host.Log.Error($"The system could not open \"{url}\".");
        }
        return opened;
    }

    public void Quit() => host.Quit();

    /// <summary>How the system is asked to open an address.</summary>
    private static ProcessStartInfo Opener(string url)
    {
        if (OperatingSystem.IsWindows())
        {
            // The shell's own association for the address's scheme; the address is passed as the file, not parsed.
            return new ProcessStartInfo(url) { UseShellExecute = true };
        }
        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }

    private static bool StartProcess(ProcessStartInfo start)
    {
        try
        {
            using var process = Process.Start(start);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
