namespace Tovelune.Platform.Device;

/// <summary>The device and the application around the game.</summary>
public interface IDevice
{
    /// <summary>"desktop" here; the phone builds report "android" or "ios".</summary>
    string Platform { get; }

    bool IsAndroid { get; }

    /// <summary>The application's version, e.g. "1.0.0".</summary>
    string Version { get; }

    /// <summary>Whether the system reports a usable network connection.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>A short vibration where the device can; nothing where it cannot.</summary>
    void Vibrate();

    /// <summary>Opens a web or store page in the system. Only the addresses of the settings are opened.</summary>
    /// <returns>Whether the page was handed to the system.</returns>
    bool OpenUrl(string url);

    /// <summary>Closes the application after the current frame.</summary>
    void Quit();
}
