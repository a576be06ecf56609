using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;

namespace Tovelune.Platform.Notifications;

/// <summary>
/// Keeps a reminders file that could not be read in a file of its own beside it, before a fresh one takes its place,
/// so that nothing a person could still mend by hand is lost.
/// </summary>
internal static class DamagedRemindersFile
{
    public const string FilePrefix = "notifications-damaged-";

    public static void Keep(string filePath, string text, string problem, IClock clock, ILog log)
    {
        try
        {
            var kept = KeptCopy.Write(Path.GetDirectoryName(Path.GetFullPath(filePath))!, FilePrefix, ".json", text, clock);
            log.Error($"The reminders file '{filePath}' is damaged ({problem}); it is kept in '{kept}' and the reminders start afresh.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The log is then the only place left to keep the text in.
            log.Error($"The reminders file '{filePath}' is damaged ({problem}) and could not be kept aside ({error.Message}); "
                + $"the reminders start afresh. The damaged text: {text}");
        }
    }
}
