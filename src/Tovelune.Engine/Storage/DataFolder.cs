namespace Tovelune.Engine.Storage;

/// <summary>Where the game keeps its preferences, saves and logs. Pure resolution: it holds no state.</summary>
public static class DataFolder
{
    private const string AppFolderName = "Tovelune";

    /// <summary>The preferences file's name inside the data folder.</summary>
    public const string PreferencesFileName = "preferences.json";

    /// <summary>The log file's name inside the data folder.</summary>
    public const string LogFileName = "tovelune.log";

    /// <summary>
    /// The user's data folder: the override when given; else <c>$XDG_DATA_HOME/Tovelune</c> (when it is an absolute
    /// path) or <c>~/.local/share/Tovelune</c> on Linux and other Unix systems; <c>%APPDATA%\Tovelune</c> on Windows;
    /// <c>~/Library/Application Support/Tovelune</c> on macOS. Created if missing; returned as a full path.
    /// </summary>
    /// <exception cref="IOException">
    /// The folder cannot be found or created; the message says which folder and why.
    /// </exception>
    public static string Resolve(string? overrideFolder) =>
        Resolve(overrideFolder, CurrentSystem(), Environment.GetEnvironmentVariable);

    internal static string Resolve(string? overrideFolder, HostSystem system, Func<string, string?> environment)
    {
        var folder = string.IsNullOrWhiteSpace(overrideFolder)
            ? DefaultFolder(system, environment)
            : Path.GetFullPath(overrideFolder);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"Cannot create the data folder '{folder}': {exception.Message}", exception);
        }
        return folder;
    }

    private static string DefaultFolder(HostSystem system, Func<string, string?> environment)
    {
        switch (system)
        {
            case HostSystem.Windows:
                return Path.Combine(Required(environment, "APPDATA"), AppFolderName);
            case HostSystem.MacOS:
                return Path.Combine(Required(environment, "HOME"), "Library", "Application Support", AppFolderName);
            default:
                // A relative XDG_DATA_HOME is invalid by the XDG rules and is ignored.
                var xdgDataHome = environment("XDG_DATA_HOME");
                return !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
                    ? Path.Combine(xdgDataHome, AppFolderName)
                    : Path.Combine(Required(environment, "HOME"), ".local", "share", AppFolderName);
        }
    }

    private static string Required(Func<string, string?> environment, string variable)
    {
        var value = environment(variable);
        return string.IsNullOrEmpty(value)
            ? throw new IOException($"Cannot find the data folder: {variable} is not set. Pass a folder with --data-dir.")
            : value;
    }

    private static HostSystem CurrentSystem() =>
        OperatingSystem.IsWindows() ? HostSystem.Windows
        : OperatingSystem.IsMacOS() ? HostSystem.MacOS
        : HostSystem.Unix;

    internal enum HostSystem
    {
        Unix,
        Windows,
        MacOS,
    }
}
