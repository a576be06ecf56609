using BenchmarkDotNet.Attributes;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Localization;
using Tovelune.SceneManagers;
using Tovelune.Scenes.MainScene2;
using Tovelune.Story;

namespace Tovelune.Benchmarks.Game;

/// <summary>
/// The engine's work for one frame of the story scene (per-frame steps, routines, layout and the draw list) while the
/// character on stage morphs (chapter 1) and while a background fades in behind a character (chapter 2); each chapter
/// repeats its effect, and bonus chapters never save at node starts, so no save is counted. Nothing the graphics driver does is counted.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StorySceneBenchmarks
{
    private const string Story = """
        title: Special_1
        ---
        <<Scene 3>>
        <<Actor 1 0>>
        <<Morph 3 2 1>>
        Yan becomes Henry. #line:bench_01
        <<Morph 1 0 1>>
        Henry becomes Yan. #line:bench_02
        <<jump Special_1>>
        ===

        title: Special_2
        ---
        <<Actor 3 1>>
        <<Scene 4>>
        The street. #line:bench_03
        <<Scene 3>>
        The park. #line:bench_04
        <<jump Special_2>>
        ===
        """;

    private string _stories = null!;
    private HeadlessGame _game = null!;
    private VnManager _manager = null!;

    [Params("morph", "fade")]
    public string Effect { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _stories = Directory.CreateTempSubdirectory("story-bench-").FullName;
        File.WriteAllText(Path.Combine(_stories, "bench.story"), Story);
        _game = new HeadlessGame(host =>
        {
            DesktopPlatform.Compose(host, TableLoading.AtOnce);
            StoryLibrary.Use(host, _stories);
            DTObject.GetInstance().SpecialEpisode = Effect == "morph" ? 1 : 2;
            GameSetup.Boot(host, MainScene2Builder.Name, null);
        });
        _game.RunUntil(() => _game.Host.FindObjectOfType<VnManager>() is { Runner.CanContinue: true }, what: "the first line");
        _manager = _game.Host.FindObjectOfType<VnManager>()!;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.Dispose();
        Directory.Delete(_stories, recursive: true);
    }

    /// <summary>One frame; when the effect has run out, the story moves on to the line that starts it again.</summary>
    [Benchmark]
    public int StoryFrame()
    {
        if (!EffectRuns() && _manager.Runner is { CanContinue: true } runner)
        {
            runner.Continue();
        }
        _game.Host.Step(1f / 60f);
        var frame = _game.Host.BuildDrawList();
        _game.Host.EndFrame();
        return frame.Count;
    }

    private bool EffectRuns() => Effect == "morph" ? _manager.NpcImage.Material is not null : _manager.BackgroundImage.Color.A < 1f;
}
