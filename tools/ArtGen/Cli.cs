/*
 * Matches the arguments to one command and returns its exit code: 0 for success, 1 when verify
 * finds differences, 2 for wrong usage or a failure. Generate, verify and list all take their
 * pictures from Pictures, which checks the catalogue before anything is painted. Contact works
 * only from files painted earlier, so generate has to come first. Verify repaints everything into
 * a temporary folder, compares it with the given one and removes it again.
 */
using System.Diagnostics;
using Tovelune.ArtGen.Catalogue;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen;

/// <summary>The command line: generate, verify, list, or make contact sheets.</summary>
public static class Cli
{
    private const string Usage = """
        Usage:
          ArtGen --out <folder> [--only <path prefix>]   paint every picture into the folder (e.g. assets/Resources)
          ArtGen --verify <folder>                        repaint into a temporary folder and compare with the folder
          ArtGen --contact <assets folder> <out folder>   make one contact sheet per group from the painted files
          ArtGen --list                                   print every resource path the generator writes
                                                          (kept in tools/ArtGen/generated-paths.txt)
        """;

    public static int Run(string[] args)
    {
        try
        {
            // The patterns fix both number and order of arguments: "--only" placed before "--out"
            // matches nothing and prints the usage.
            return args switch
            {
                ["--out", var folder] => Generate(folder, null),
                ["--out", var folder, "--only", var prefix] => Generate(folder, prefix),
                ["--verify", var folder] => Verify(folder),
                ["--contact", var assets, var output] => Contact(assets, output),
                ["--list"] => List(),
                _ => Fail(Usage),
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // Only file, access and data errors become a message with code 2; any other exception
            // leaves the program with its stack trace.
            return Fail(e.Message);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }

    /// <summary>
    /// A catalogue path without a picture gives only a warning, sent to the error stream so that
    /// the output of --list stays usable. A path painted twice stops the run, because one file
    /// would overwrite the other.
    /// </summary>
    private static IReadOnlyList<Picture> Pictures()
    {
        var pictures = AllPictures.Build();
        var produced = pictures.SelectMany(p => p.AllPaths).ToHashSet();
        var missing = GamePaths.All().Where(p => !produced.Contains(p)).ToList();
        if (missing.Count > 0)
            Console.Error.WriteLine($"warning: {missing.Count} catalogue paths have no picture yet, first: {missing[0]}");
        var duplicates = pictures.SelectMany(p => p.AllPaths).GroupBy(p => p).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        if (duplicates.Count > 0)
            throw new InvalidDataException("paths painted twice: " + string.Join(", ", duplicates));
        return pictures;
    }

    private static int Generate(string folder, string? prefix)
    {
        var clock = Stopwatch.StartNew();
        // One matching path keeps the whole picture, along with its other paths.
        var pictures = Pictures().Where(p => prefix is null || p.AllPaths.Any(path => path.StartsWith(prefix, StringComparison.Ordinal))).ToList();
        var written = PictureWriter.WriteAll(pictures, folder);
        Console.WriteLine($"{written.Count} files, {written.Values.Sum() / 1e6:F1} MB, {clock.Elapsed.TotalSeconds:F1} s");
        return 0;
    }

    private static int Verify(string folder)
    {
        var clock = Stopwatch.StartNew();
        // The process id keeps two verify runs at the same time out of each other's folder.
        string temp = Path.Combine(Path.GetTempPath(), "artgen-verify-" + Environment.ProcessId);
        try
        {
            var written = PictureWriter.WriteAll(Pictures(), temp);
            var differences = new List<string>();
            foreach (string relative in written.Keys.Order(StringComparer.Ordinal))
            {
                string committed = Path.Combine(folder, relative);
                // Existence is tested first, so that an absent file is reported as missing instead
                // of failing in Hash.
                if (!File.Exists(committed))
                    differences.Add("missing: " + relative);
                else if (PictureWriter.Hash(committed) != PictureWriter.Hash(Path.Combine(temp, relative)))
                    differences.Add("differs: " + relative);
            }
            // The opposite direction: files in the folder that no picture produces any more.
            foreach (string stale in PictureFolders.Files(folder).Where(f => !written.ContainsKey(f)))
                differences.Add("not generated: " + stale);
            // The list's path is relative to the working directory, so this check is skipped when
            // the tool runs from a place where that path does not exist. The comparison is exact,
            // line ends included.
            if (File.Exists(PathListFile) && File.ReadAllText(PathListFile) != PathList())
                differences.Add($"stale list: {PathListFile} (write it again with --list)");
            foreach (string line in differences)
                Console.WriteLine(line);
            Console.WriteLine(differences.Count == 0
                ? $"all {written.Count} files reproduced byte for byte in {clock.Elapsed.TotalSeconds:F1} s"
                : $"{differences.Count} of {written.Count} files do not match");
            return differences.Count == 0 ? 0 : 1;
        }
        finally
        {
            // Runs after a failure too; the folder may not exist yet if Pictures threw before
            // anything was written.
            if (Directory.Exists(temp))
                Directory.Delete(temp, true);
        }
    }

    private static int Contact(string assets, string output)
    {
        if (!Directory.Exists(assets))
            return Fail($"{assets} is not a folder: paint the pictures first (--out {assets}).");
        ContactSheets.Write(assets, output);
        return 0;
    }

    /// <summary>The committed list of every resource path the generator writes, for tests that check coverage.</summary>
    private const string PathListFile = "tools/ArtGen/generated-paths.txt";

    /// <summary>
    /// Ordinal order and a fixed "\n" give the same text on every platform, which the exact
    /// comparison in Verify relies on.
    /// </summary>
    private static string PathList() =>
        string.Concat(Pictures().SelectMany(p => p.AllPaths).Order(StringComparer.Ordinal).Select(p => p + "\n"));

    private static int List()
    {
        // Write, not WriteLine: an extra line end would make the saved list differ from PathList.
        Console.Write(PathList());
        return 0;
    }
}
