using System.Globalization;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Storage;

/// <summary>
/// Keeps a text that could not be read in a file of its own, named after the local time, so that starting afresh
/// loses nothing a person could still mend by hand.
/// </summary>
public static class KeptCopy
{
    /// <summary>
    /// Writes <paramref name="text"/> to <c>prefix + yyyyMMdd-HHmmss + extension</c> in <paramref name="folder"/>, or to
    /// the same name with <c>-2</c>, <c>-3</c>… before the extension when a copy was kept in the same second.
    /// </summary>
    /// <returns>The path of the kept copy.</returns>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    public static string Write(string folder, string prefix, string extension, string text, IClock clock)
    {
        var stamp = clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (var attempt = 1; ; attempt++)
        {
            var name = attempt == 1 ? $"{prefix}{stamp}{extension}" : FormattableString.Invariant($"{prefix}{stamp}-{attempt}{extension}");
            var path = Path.Combine(folder, name);
            try
            {
                // CreateNew, so two copies kept at once never share a name.
                using var writer = new StreamWriter(new FileStream(path, FileMode.CreateNew, FileAccess.Write));
                writer.Write(text);
                return path;
            }
            catch (IOException) when (File.Exists(path))
            {
            }
        }
    }
}
