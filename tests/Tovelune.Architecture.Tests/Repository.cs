/*
 * Finds the checkout by walking up from the test binaries to the first folder that holds
 * Tovelune.slnx. The search runs once, when Root is initialised, and Folder joins paths to its
 * result without checking that they exist.
 */
namespace Tovelune.Architecture.Tests;

/// <summary>The checkout these tests were built from.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Folder(string relativePath) => Path.Combine(Root, relativePath);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tovelune.slnx")))
            {
                return folder.FullName;
            }
        }
        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds Tovelune.slnx.");
    }
}
