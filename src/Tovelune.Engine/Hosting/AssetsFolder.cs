namespace Tovelune.Engine.Hosting;

/// <summary>Finds the game's assets folder (the one holding Resources/, Fonts/, Stories/ ...).</summary>
public static class AssetsFolder
{
    /// <summary>
    /// The override when given; else $TOVELUNE_ASSETS; else an "assets" folder beside the program; else the nearest
    /// "assets" folder with a Resources folder above the program (a developer's checkout).
    /// </summary>
    public static string Locate(string? overrideFolder = null) =>
        Locate(overrideFolder, Environment.GetEnvironmentVariable("TOVELUNE_ASSETS"), AppContext.BaseDirectory);

    internal static string Locate(string? overrideFolder, string? fromEnvironment, string programFolder)
    {
        if (!string.IsNullOrWhiteSpace(overrideFolder))
        {
            return Path.GetFullPath(overrideFolder);
        }
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            return Path.GetFullPath(fromEnvironment);
        }
        var beside = Path.Combine(programFolder, "assets");
        if (Directory.Exists(Path.Combine(beside, "Resources")))
        {
            return beside;
        }
        for (var folder = new DirectoryInfo(programFolder); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "Resources")))
            {
                return candidate;
            }
        }
        return beside;
    }
}
