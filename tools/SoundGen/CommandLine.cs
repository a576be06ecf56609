/*
 * Turns the argument list into one immutable options record in a single left-to-right pass,
 * stopping at the first argument it cannot accept.
 */
namespace Tovelune.SoundGen;

internal enum Mode
{
    Generate,
    Verify,
    Measure,
}

/// <summary>The generator's options, read from its arguments.</summary>
internal sealed record CommandLine(Mode Mode, string Folder)
{
    /// <summary>
    /// The usage text spells this path out again as a literal, so change both together.
    /// </summary>
    public const string DefaultFolder = "assets/Resources/Music";

    public const string Usage =
        """
        Usage: SoundGen [--out FOLDER] [--verify | --measure]
          --out FOLDER  where the sounds go (default assets/Resources/Music)
          --verify      regenerate into a temporary folder, compare byte for byte with FOLDER, then measure FOLDER
          --measure     only measure FOLDER: length, peak, loudness and the music loops' seams
        """;

    /// <returns>The options, or null with <paramref name="error"/> saying what is wrong.</returns>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        // Generate doubles as "no mode chosen yet", which the guard on the mode switches relies
        // on.
        var mode = Mode.Generate;
        var folder = DefaultFolder;
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                // The increment consumes the folder so the loop does not read it as a switch. In
                // "--out --verify" the guard fails and the next case reports the missing folder; a
                // repeated --out overrides the earlier one.
                case "--out" when i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal):
                    folder = args[++i];
                    break;
                case "--out":
                    error = "--out needs a folder after it.";
                    return null;
                // Also rejects the same switch given twice, since the first has already moved the
                // mode off Generate.
                case "--verify" or "--measure" when mode != Mode.Generate:
                    error = "Choose one of --verify and --measure.";
                    return null;
                case "--verify":
                    mode = Mode.Verify;
                    break;
                case "--measure":
                    mode = Mode.Measure;
                    break;
                default:
                    error = $"Unknown argument \"{args[i]}\".";
                    return null;
            }
        }
        return new CommandLine(mode, folder);
    }
}
