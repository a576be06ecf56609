/*
 * Tests the sound service against a headless game, whose audio lists what has been played and
 * which voices are sounding. The service has separate sources for effects, menu music and story
 * music, and the tests check how they start, loop, fade, mute and stop without disturbing one
 * another. Time passes only through RunFrames, RunSeconds and scene loads, so fades are checked at
 * exact moments. The last tests check that a single service object survives duplicates and scene
 * changes.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Main;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Services;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the game is already started when the
    /// constructor reads SoundManager.Instance.
    /// </summary>
    private readonly HeadlessGame _game = TestGame.Start();
    private readonly SoundManager _sound;

    public SoundManagerTests()
    {
        _sound = SoundManager.Instance;
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, "2_normal")]
    [InlineData(2, "2_normal")]
    [InlineData(3, "3_intim")]
    [InlineData(4, "4_happy_end")]
    [InlineData(5, "5_bad_end")]
    [InlineData(7, "2_normal")]
    [InlineData(-1, "2_normal")]
    public void A_story_track_number_picks_its_music(int index, string track)
    {
        // Tracks 3, 4 and 5 have music of their own; 1, 7 and -1 show that other numbers, even
        // negative ones, fall back to the normal track.
        _sound.PlayFromSoundLib(index);
        _game.RunFrames(1);

        Assert.Equal("Music/" + track, _sound.SndLibSource.Clip?.Path);
        Assert.True(_sound.SndLibSource.IsPlaying);
        Assert.Equal([(track, 1f, true)], Voices());
    }

    [Fact]
    public void A_fade_from_half_volume_takes_one_second_and_leaves_the_source_stopped_at_half_volume()
    {
        _sound.PlayFromSoundLib(3);
        _sound.SndLibSource.Volume = 0.5f;

        _sound.MusicFade();
        // An even fall from 0.5 over one second leaves 0.5 × 0.1 = 0.05 after 0.9 s, the middle of
        // the range checked below.
        _game.RunSeconds(0.9f);

        Assert.True(_sound.SndLibSource.IsPlaying);
        Assert.InRange(_sound.SndLibSource.Volume, 0.01f, 0.1f);

        // This brings the total to 1.05 s, just past the end. The volume must then be back at 0.5,
        // or the next track would start silent.
        _game.RunSeconds(0.15f);

        Assert.False(_sound.SndLibSource.IsPlaying);
        Assert.Equal(0.5f, _sound.SndLibSource.Volume);
    }

    [Fact]
    public void A_track_started_during_a_fade_plays_on_at_full_volume()
    {
        _sound.PlayFromSoundLib(3);
        _sound.MusicFade();
        _game.RunSeconds(0.5f);

        _sound.PlayFromSoundLib(4);
        // Two seconds outlast the one-second fade, so a fade that had not been cancelled would
        // have lowered or stopped the new track by now.
        _game.RunSeconds(2f);

        Assert.True(_sound.SndLibSource.IsPlaying);
        Assert.Equal(1f, _sound.SndLibSource.Volume);
        Assert.Equal([("4_happy_end", 1f, true)], Voices());
    }

    [Fact]
    public void A_new_effect_cuts_off_the_one_still_playing()
    {
        _sound.ButtonClick();
        _sound.Gift();
        _game.RunFrames(1);

        // Both effects share one source, so the click is gone and only the gift sound is left.
        Assert.Equal([("gift", 1f, false)], Voices());
    }

    [Fact]
    public void With_sound_off_nothing_starts_but_stopping_and_muting_still_act()
    {
        _sound.PlayAmbient();
        _sound.PlayFromSoundLib(2);
        DTObject.GetInstance().Game.IsSound = false;
        // Counted after the menu and story music have started, so that any increase must come from
        // the calls made with sound off.
        var playedBefore = _game.Audio.Played.Count;

        _sound.ButtonClick();
        _sound.Dress();
        _sound.PlayAmbient();
        _sound.PlayFromSoundLib(4);
        _sound.PlaySound("rain");
        _game.RunFrames(1);

        Assert.Equal(playedBefore, _game.Audio.Played.Count);

        _sound.MuteAudio(true);
        Assert.True(_sound.AudioSource.Mute && _sound.MusicSource.Mute && _sound.SndLibSource.Mute);
        // Muting does not stop the voices: they keep playing at volume 0 until the stop calls
        // below.
        Assert.All(_game.Audio.Playing, voice => Assert.Equal(0f, voice.Volume));

        _sound.StopAmbient();
        _sound.StopSoundLib();
        Assert.Empty(Voices());
        Assert.Null(_sound.MusicSource.Clip);
        Assert.Null(_sound.SndLibSource.Clip);
    }

    [Fact]
    public void The_menu_music_loops_and_a_story_clip_plays_on_the_effects_source()
    {
        _sound.PlayAmbient();
        _sound.PlaySound("rain");
        _game.RunFrames(1);

        // Sorting the tuples by clip name makes the check independent of the order in which the
        // voices are listed.
        Assert.Equal([("1_menu", 1f, true), ("rain", 1f, false)], Voices().Order());

        _sound.PlaySound("no_such_sound");

        // An unknown name clears the effects source, which also ends the rain, while the menu
        // music on its own source goes on.
        Assert.Null(_sound.AudioSource.Clip);
        Assert.Equal([("1_menu", 1f, true)], Voices());
    }

    [Fact]
    public void A_second_service_object_removes_itself_and_the_first_plays_on()
    {
        _sound.PlayAmbient();
        var copy = new GameObject("AnotherSoundManager");
        copy.AddComponent<SoundManager>();
        _game.Host.Scenes.AddRoot(copy);
        _game.RunFrames(2);

        Assert.True(copy.IsDestroyed);
        Assert.Same(_sound, SoundManager.Instance);
        Assert.True(_sound.MusicSource.IsPlaying);
    }

    [Fact]
    public void The_service_lives_on_when_another_scene_loads()
    {
        // The scene adds no objects, so the service found after the load must be the one from
        // before it.
        _game.Host.Scenes.Register("Empty", _ => { });
        _sound.PlayAmbient();

        _game.LoadScene("Empty");
        _game.RunFrames(1);

        Assert.Same(_sound, SoundManager.Instance);
        Assert.True(_sound.MusicSource.IsPlaying);
    }

    [Fact]
    public void Scenes_that_carry_the_services_object_add_it_only_while_there_is_none()
    {
        // This test needs scenes of its own, so it starts another game and works with that one
        // instead of _game.
        using var game = TestGame.Start(host =>
        {
            host.Scenes.Register("First", scene => PersistentServices.AddTo(scene));
            host.Scenes.Register("Second", scene => PersistentServices.AddTo(scene));
            host.Scenes.Load("First");
        });
        var sound = SoundManager.Instance;
        var reminders = NotificationsManager.Instance;

        game.LoadScene("Second");
        game.LoadScene("First");

        // First, Second and First again each called AddTo, yet a single root with this name may
        // remain.
        Assert.Single(game.Host.Scenes.Roots, root => root.Name == PersistentServices.ObjectName);
        Assert.Same(sound, SoundManager.Instance);
        Assert.Same(reminders, NotificationsManager.Instance);
        Assert.Same(sound.GameObject, reminders.GameObject);
    }

    private List<(string Clip, float Volume, bool Loop)> Voices() =>
        _game.Audio.Playing.Select(voice => (Path.GetFileNameWithoutExtension(voice.File), voice.Volume, voice.Loop)).ToList();
}
