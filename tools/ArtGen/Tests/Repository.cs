namespace Tovelune.ArtGen.Tests;

/// <summary>Finds the repository's root (the folder with the solution file) from the test's working folder.</summary>
internal static class Repository
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Tovelune.slnx")))
                return dir.FullName;
        throw new InvalidOperationException("Run the tests inside the repository: Tovelune.slnx was not found above " + AppContext.BaseDirectory);
    }
}
