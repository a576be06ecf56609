using Tovelune.Engine.Hosting;
using Tovelune.Engine.Storage;

namespace Tovelune.Main;

/// <summary>
/// Keeps a stored record that could not be read in a file of its own beside the preferences, so that starting over
/// with a new record loses nothing a person could still mend by hand.
/// </summary>
internal static class DamagedSave
{
    public const string FilePrefix = "game_data-damaged-";

    public static void Keep(GameHost host, string text, string problem)
    {
        try
        {
            var file = KeptCopy.Write(host.DataFolder, FilePrefix, ".txt", text, host.Clock);
            host.Log.Error($"The saved game is damaged ({problem}); it is kept in '{file}' and the game starts from a new record.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The log is then the only place left to keep the text in.
            host.Log.Error($"The saved game is damaged ({problem}) and could not be kept in a file ({error.Message}); "
                + $"the game starts from a new record. The damaged text: {text}");
        }
    }
}
