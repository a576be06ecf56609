/*
 * Starts a game on an empty assets folder and calls the sound manager's operations, to check that
 * missing files cause no exception, no played sound and no clip on either source.
 */
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Main;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Services;

public sealed class MissingSoundsTests : IDisposable
{
    private readonly string _emptyAssets = Directory.CreateTempSubdirectory("tovelune-no-assets-").FullName;

    public void Dispose() => Directory.Delete(_emptyAssets, recursive: true);

    [Fact]
    public void Without_sound_files_every_operation_is_skipped_quietly()
    {
        using var game = TestGame.Start(options: new HeadlessOptions { AssetsFolder = _emptyAssets });
        var sound = SoundManager.Instance;

        sound.ButtonClick();
        sound.PlayAmbient();
        sound.PlayFromSoundLib(4);
        sound.MusicFade();
        sound.PlaySound("rain");
        // Gives any work that the calls left for later frames time to run without clips too.
        game.RunSeconds(1.5f);

        Assert.Empty(game.Audio.Played);
        Assert.Null(sound.MusicSource.Clip);
        Assert.Null(sound.SndLibSource.Clip);
    }
}
