namespace Tovelune.ArtGen.Core;

/// <summary>The folders under the resources root that hold only generated pictures.</summary>
public static class PictureFolders
{
    public static readonly IReadOnlyList<string> Names =
        ["Environments", "Cutscenes", "CutscenesThumb", "SpecCutscenes", "ImCutscenes", "Clothes", "Hair", "Props", "Ads", "Actors", "UI", "Effects"];

    /// <summary>Every file under those folders, relative to the root, with forward slashes.</summary>
    public static IEnumerable<string> Files(string root) =>
        Names.Select(name => Path.Combine(root, name))
            .Where(Directory.Exists)
            .SelectMany(dir => Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'));
}
