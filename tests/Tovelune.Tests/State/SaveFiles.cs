using System.Text.Json;
using Tovelune.Engine.Storage;
using Tovelune.Entities;
using Tovelune.Main;

namespace Tovelune.Tests.State;

/// <summary>A data folder for one test, with the preferences file and its copies written the way a test needs them.</summary>
internal sealed class SaveFiles : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("tovelune-saves-").FullName;

    public string Main => Path.Combine(Folder, DataFolder.PreferencesFileName);

    public string Backup => Main + ".bak";

    /// <summary>A record a player would hate to lose.</summary>
    public static Game Progress(int diamonds = 777, int episode = 9) => new()
    {
        Diamonds = diamonds,
        Episode = episode,
        StartCounter = 4,
        Locale = 1,
        PlayerName = "Мирослава",
    };

    /// <summary>A preferences file holding <paramref name="gameData"/> as the saved game.</summary>
    public static string FileWith(string gameData) =>
        JsonSerializer.Serialize(new Dictionary<string, string> { [DTObject.KeyGameData] = gameData });

    public static string FileWith(Game game) => FileWith(GameDocument.Write(game));

    public void Write(string path, string content) => File.WriteAllText(path, content);

    /// <summary>The files set aside as damaged, by content.</summary>
    public IEnumerable<string> KeptTexts() => Directory.GetFiles(Folder)
        .Where(file => file.Contains(".damaged-", StringComparison.Ordinal) || Path.GetFileName(file).StartsWith(DamagedSave.FilePrefix, StringComparison.Ordinal))
        .Select(File.ReadAllText);

    /// <summary>The saved game in a file, or null when the file holds none that reads.</summary>
    public static Game? GameIn(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        return document.RootElement.TryGetProperty(DTObject.KeyGameData, out var text)
            && GameDocument.TryRead(text.GetString()!, out var game, out _) ? game : null;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
