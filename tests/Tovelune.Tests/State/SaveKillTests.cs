using System.Globalization;
using System.Text.Json;

namespace Tovelune.Tests.State;

/// <summary>
/// A process that saves in a loop, killed at random moments: while it starts and restores, and while it saves. After
/// each kill the next start must load the last record whose save returned, or the one being saved, never an older one
/// and never a new game while a good copy exists. Every fifth start finds its main file destroyed first and is killed
/// soon after it said "opening", most often in the middle of its restore; the next start must load the newest good copy.
/// 200 kills, or the number in TOVELUNE_KILLS.
/// </summary>
public sealed class SaveKillTests : IDisposable
{
    private const int NewGameDiamonds = 200;

    private readonly SaveFiles _files = new();

    public void Dispose() => _files.Dispose();

    private static int Kills =>
        int.TryParse(Environment.GetEnvironmentVariable("TOVELUNE_KILLS"), NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            ? count
            : 200;

    [Fact]
    public void A_killed_save_comes_back_as_the_last_acknowledged_record_or_the_one_in_flight()
    {
        var seed = Environment.TickCount;
        var random = new Random(seed);
        // The records a start may load: the last acknowledged one, and the one in flight when there may be one.
        (int Acknowledged, bool InFlight) expected = (NewGameDiamonds, false);
        var loads = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var where = $"kill {kill} (seed {seed})";
            var restoring = kill % 5 == 4;
            if (restoring)
            {
                Destroy(_files.Main, random);
                expected = (NewestGoodCopy() ?? NewGameDiamonds, false);
            }

            using var loop = SaveLoopProcess.Start(_files.Folder);
            // Up to the "opening" line (the restore comes next), or on up to the fifth save; then a random moment further.
            var linesBefore = restoring ? 1 : random.Next(1, 8);
            var lines = new List<string>();
            for (var i = 0; i < linesBefore && loop.NextLine() is { } line; i++)
            {
                lines.Add(line);
            }
            Thread.SpinWait(random.Next(0, 400_000));
            lines.AddRange(loop.Kill());

            foreach (var line in lines)
            {
                if (Number(line, "loaded ") is { } loaded)
                {
                    loads++;
                    Assert.True(loaded == expected.Acknowledged || expected.InFlight && loaded == expected.Acknowledged + 1,
                        $"{where}: loaded {loaded} gems, expected {expected.Acknowledged}{(expected.InFlight ? " or one more" : "")}.");
                    expected = (loaded, true);
                }
                else if (Number(line, "saved ") is { } saved)
                {
                    expected = (saved, true);
                }
            }
        }
        Assert.True(loads > Kills / 2, $"Only {loads} of {Kills} starts got as far as loading (seed {seed}).");
    }

    /// <summary>Takes the main file away in one of the ways a disk or a person does.</summary>
    private static void Destroy(string main, Random random)
    {
        if (!File.Exists(main))
        {
            return;
        }
        switch (random.Next(4))
        {
            case 0:
                File.Delete(main);
                break;
            case 1:
                var content = File.ReadAllBytes(main);
                File.WriteAllBytes(main, content[..(content.Length / 2)]);
                break;
            case 2:
                File.WriteAllText(main, "\0\0\0\0");
                break;
            default:
                File.WriteAllText(main, SaveFiles.FileWith("""{"Diamonds":"torn"}"""));
                break;
        }
    }

    /// <summary>The gems of the newest good copy beside the main file: the one with the most, as every save adds one.</summary>
    private int? NewestGoodCopy() => Directory.GetFiles(_files.Folder, "preferences.json.bak*")
        .Where(file => !file.Contains(".damaged-", StringComparison.Ordinal))
        .Select(GoodGems)
        .Max();

    private static int? GoodGems(string file)
    {
        try
        {
            return SaveFiles.GameIn(file)?.Diamonds;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static int? Number(string line, string prefix) =>
        line.StartsWith(prefix, StringComparison.Ordinal) ? int.Parse(line[prefix.Length..], CultureInfo.InvariantCulture) : null;
}
