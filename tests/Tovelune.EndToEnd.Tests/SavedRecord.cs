using System.Text.Json;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;

namespace Tovelune.EndToEnd.Tests;

/// <summary>The preferences file of a game's data folder, read while the game runs and written before it starts.</summary>
internal static class SavedRecord
{
    /// <summary>
    /// A value of the preferences file as it is on disk, read without opening a store: a store's start-up work (clearing
    /// leftovers, recovering copies) belongs to the game that holds the folder, and would pull files from under it.
    /// </summary>
    public static string? Text(string folder, string key)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, DataFolder.PreferencesFileName)));
            return document.RootElement.TryGetProperty(key, out var value) ? value.GetString() : null;
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Opens the store of a folder no game holds.</summary>
    public static FilePreferences OpenStore(string folder) =>
        new(Path.Combine(folder, DataFolder.PreferencesFileName), new Log(new SystemClock(), new MemoryLogSink()));
}
