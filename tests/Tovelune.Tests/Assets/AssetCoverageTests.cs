/*
 * Checks asset paths by loading them through the engine's resource store, where a missing sprite
 * comes back as a placeholder and a missing clip as null. Paths come from the catalogue's fields,
 * the UiKit constants and the sound code, so new catalogue fields and kit constants are covered
 * without editing the tests. The scene test instead boots real scenes and searches their log.
 */
using System.Collections;
using System.Reflection;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Main;
using Tovelune.Scenes;
using Tovelune.Scenes.EngineShowcase;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Assets;

/// <summary>Every picture and sound the game names is in the assets, readable by the engine.</summary>
public sealed class AssetCoverageTests : IDisposable
{
    /// <summary>
    /// The test framework creates an instance per test case, so each case gets its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly HeadlessGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_path_of_every_catalogue_table_is_a_picture()
    {
        var paths = CataloguePaths(new GameRes()).ToList();
        // A known path proves that the reflection walk reaches the tables; an empty walk would
        // otherwise pass.
        Assert.Contains("CutscenesThumb/ep16_4-red", paths);

        var missing = paths.Where(path => _game.Host.Resources.LoadSprite(path).IsPlaceholder).ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_interface_kit_picture_the_scenes_name_is_there()
    {
        // Only constant strings count as picture names; IsLiteral leaves out static readonly
        // fields.
        var names = typeof(UiKit).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!)
            .ToList();

        Assert.NotEmpty(names);
        Assert.DoesNotContain(names, name => _game.Host.Resources.LoadSprite(name).IsPlaceholder);
    }

    [Fact]
    public void Every_music_track_and_effect_is_a_sound()
    {
        // Range(0, 7) asks for tracks 0 to 6.
        var paths = new[] { SoundManager.MenuMusic }
            .Concat(Enumerable.Range(0, 7).Select(SoundManager.TrackPath))
            .Concat(ShowcaseController.EffectPaths)
            .Distinct();

        Assert.DoesNotContain(paths, path => _game.Host.Resources.LoadClip(path) is null);
    }

    [Theory]
    [InlineData(SceneNames.Splash)]
    [InlineData(SceneNames.Menu)]
    [InlineData(EngineShowcaseScene.Name)]
    public void A_scene_loads_without_a_missing_picture_or_sound(string scene)
    {
        using var game = TestGame.Start(host => GameSetup.Boot(host, scene));
        // Runs on for three seconds so that loads made after the first frame reach the log too.
        game.RunSeconds(3f);

        Assert.DoesNotContain(game.LogLines.Lines, line => line.Contains("Missing", StringComparison.Ordinal));
    }

    /// <summary>The non-empty paths of every table, read through the tables' own shapes (arrays and lists of lists).</summary>
    private static IEnumerable<string> CataloguePaths(GameRes catalogue)
    {
        foreach (var field in typeof(GameRes).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            foreach (var path in Flatten(field.GetValue(catalogue)))
            {
                if (path.Length > 0)
                {
                    yield return path;
                }
            }
        }
    }

    /// <summary>
    /// Recurses to any depth, so [["a", "b"], null] gives "a" and "b". The string case comes before
    /// IEnumerable because a string is also a sequence of characters, each of which would yield
    /// nothing.
    /// </summary>
    private static IEnumerable<string> Flatten(object? value) => value switch
    {
        null => [],
        string path => [path],
        IEnumerable items => items.Cast<object?>().SelectMany(Flatten),
        _ => [],
    };
}
