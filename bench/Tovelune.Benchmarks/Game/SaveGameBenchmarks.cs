using BenchmarkDotNet.Attributes;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Storage;
using Tovelune.Entities;
using Tovelune.Main;

namespace Tovelune.Benchmarks.Game;

/// <summary>
/// Saving a well-played record (100 unlocked cutscenes, 200 bought answers) through the state object, with the
/// preferences store's atomic write to disk, and reading it back from the store as the state object's load does.
/// </summary>
[MedianColumn]
public class SaveGameBenchmarks
{
    private string _folder = "";
    private HeadlessGame? _game;
    private DTObject? _state;

    [GlobalSetup]
    public void Setup()
    {
        // In the real data folder, not the temp folder, which may be in memory where a flush costs nothing.
        _folder = Path.Combine(DataFolder.Resolve(null), $"benchmark-{Guid.NewGuid():N}");
        _game = new HeadlessGame(options: new HeadlessOptions { DataFolder = _folder });
        _state = DTObject.GetInstance();
        var record = _state.Game;
        for (var i = 0; i < 100; i++)
        {
            record.CutScArr.Add(new CutSc(i % 2, i % 17, i / 17 + 1));
        }
        for (var i = 0; i < 200; i++)
        {
            record.PurchasedAnswersId.Add($"Episode_{i % 17}_node_{i}{Constants.KeyPaidOption}{i % 4}");
        }
        record.NodeName = "Episode_16_finale";
        _state.SaveGame();
    }

    [Benchmark(Description = "SaveGame, 100 cutscenes and 200 answers, atomic write")]
    public void SaveGame()
    {
        // A changed value each time, so every call is a write the store cannot skip.
        _state!.Game.Diamonds++;
        _state.SaveGame();
    }

    [Benchmark(Description = "LoadGame of the same record from the store")]
    public Entities.Game LoadGame()
    {
        var text = _game!.Host.Preferences.GetString(DTObject.KeyGameData) ?? throw new InvalidOperationException("Nothing was saved.");
        return GameDocument.TryRead(text, out var game, out var problem) ? game : throw new InvalidOperationException(problem);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        var errors = _game!.LogLines.Lines.Where(line => line.Contains("ERROR")).ToList();
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
        // A write that failed would have been measured as a fast no-op; such a run must not pass for a result.
        if (errors.Count > 0)
        {
            throw new InvalidOperationException("Errors during the run: " + string.Join(" | ", errors));
        }
    }
}
