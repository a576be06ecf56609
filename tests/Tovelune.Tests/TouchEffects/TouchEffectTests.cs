/*
 * Presses the pointer in a headless game and checks the effects that appear under the tap effect
 * layer. Start boots the chosen screen, Press and Release each change the raw pointer and run one
 * frame, and Effects lists the layer's children that are still alive. Because effects vanish by
 * themselves, tests that count them must do so within an effect's lifetime.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Tests.Harness;
using Tovelune.Ui;

namespace Tovelune.Tests.TouchEffects;

/// <summary>One growing, fading effect per press at the touch point, on every screen, gone half a second later.</summary>
public class TouchEffectTests
{
    private const string TapEffectLayer = "TapEffects";
    private static readonly Vector2 Point = new(300f, 1500f);

    public static TheoryData<string> Screens => [SceneNames.Splash, SceneNames.Menu, "GalleryScene"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_press_makes_one_effect_at_the_touch_point_on_every_screen_and_it_is_gone_after_half_a_second(string screen)
    {
        using var game = Start(screen);
        Assert.Equal(screen, game.Host.Scenes.ActiveSceneName);

        Press(game);
        var effect = Assert.Single(Effects(game));
        Assert.Equal(Point, effect.Transform.WorldBounds().Center);
        Release(game);
        // The budget is the effect's life in frames plus two; if the effect outlasts it, the wait
        // fails.
        game.RunUntil(() => Effects(game).Count == 0, FramesIn(TapEffect.LifeSeconds) + 2, "the effect to go");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Each_listener_hears_of_each_new_effect_once_and_effects_are_made_without_listeners(int listeners)
    {
        using var game = Start(SceneNames.Menu);
        // ToList matters here: a lazy Select would build new lists on each pass, and the final
        // check would then look at lists that no listener had filled.
        var heard = Enumerable.Range(0, listeners).Select(_ => new List<GameObject>()).ToList();
        foreach (var list in heard)
        {
            game.Host.FindObjectOfType<TapEffectManager>()!.OnTapEffectCreated += list.Add;
        }

        Press(game);
        Release(game);
        Press(game);
        Release(game);

        // The four frames run so far are far fewer than an effect's life, so both effects are
        // still there to be counted.
        var made = Effects(game);
        Assert.Equal(2, made.Count);
        // With no listeners this has nothing to check, and the count above carries that case.
        Assert.All(heard, list => Assert.Equal(made, list));
    }

    [Fact]
    public void A_finger_held_down_makes_one_effect_however_long_it_stays()
    {
        using var game = Start(SceneNames.Menu);

        Press(game);
        // The pointer drifts from 0 to 19 units to the right without being lifted. Twenty frames
        // stay within the effect's life; a longer loop would find the first effect gone.
        for (var i = 0; i < 20; i++)
        {
            game.Host.RawInput.PointerPosition = Point + new Vector2(i, 0f);
            game.RunFrames(1);
        }

        Assert.Single(Effects(game));
    }

    [Fact]
    public void The_effect_grows_from_half_size_and_fades_out_over_its_life()
    {
        using var game = Start(SceneNames.Menu);
        Press(game);
        var effect = Effects(game)[0].GetComponent<TapEffect>()!;
        var samples = new List<(Vector2 Scale, float Alpha)>();
        // Each sample is taken before the next frame runs, so the last one shows the effect just
        // before it was destroyed.
        while (!effect.GameObject.IsDestroyed)
        {
            samples.Add((effect.BulbEffectImage.Transform.LocalScale, effect.BulbEffectImage.Alpha));
            game.RunFrames(1);
        }

        var step = game.Options.FrameSeconds;
        Assert.Equal(new Vector2(TapEffect.StartScale), samples[0].Scale);
        Assert.Equal(1f, samples[0].Alpha);
        for (var i = 1; i < samples.Count; i++)
        {
            // Each frame shows the scale before that frame's growth, so the first step after the press shows half size again.
            Assert.True(samples[i].Scale.X >= samples[i - 1].Scale.X && samples[i].Alpha < samples[i - 1].Alpha, $"Frame {i} did not grow and fade.");
        }
        // Growth should end near 1.25. The lower limit allows for three frames of growth, since
        // the last sample comes a little before the end.
        Assert.InRange(samples[^1].Scale.X, 1.25f - 3 * step * TapEffect.GrowthPerSecond, 1.25f);
        // An opacity of 1 that fades out in half a second loses 2 per second, so three frames
        // before the end at most 6 * step is left, or 0.1 at 60 frames per second.
        Assert.InRange(samples[^1].Alpha, 0f, 3 * step * 2f);
        Assert.InRange(samples.Count, FramesIn(TapEffect.LifeSeconds) - 1, FramesIn(TapEffect.LifeSeconds) + 1);
    }

    [Fact]
    public void An_effect_takes_no_tap_from_the_control_below_it()
    {
        using var game = Start("GalleryScene");
        var place = game.Find("GalleryContent").Children[0];

        game.Click(place.Path);
        var point = place.Transform.WorldBounds().Center;

        // Makes sure that an effect really covers the point; without one there, the two checks
        // below would prove nothing.
        Assert.Contains(Effects(game), effect => effect.Transform.WorldBounds().Contains(point));
        Assert.Same(place, game.Host.Ui.ClickTargetAt(point));
        Assert.DoesNotContain(game.Host.Ui.Raycast(point), hit => hit.GameObject.Path.Contains(TapEffectLayer, StringComparison.Ordinal));
    }

    /// <summary>
    /// The splash screen is reached by naming no scene at all, so its name is turned into null.
    /// </summary>
    private static HeadlessGame Start(string screen) => TestGame.Start(host =>
    {
        Tovelune.GameSetup.Boot(host, screen == SceneNames.Splash ? null : screen);
        DTObject.GetInstance().Game.StartCounter = 5;
    });

    /// <summary>
    /// Destroyed children are filtered out, and ToList fixes the result, so a list taken earlier
    /// does not change as frames run.
    /// </summary>
    private static List<GameObject> Effects(HeadlessGame game) =>
        game.Find(TapEffectLayer).Children.Where(child => !child.IsDestroyed).ToList();

    /// <summary>
    /// Counts at 60 frames per second and rounds up, so 0.5 seconds gives 30 frames.
    /// </summary>
    private static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * 60f);

    /// <summary>
    /// Leaves the pointer down. Call Release before pressing again, because a pointer that stays
    /// down makes no second effect.
    /// </summary>
    private static void Press(HeadlessGame game)
    {
        game.Host.RawInput.PointerPosition = Point;
        game.Host.RawInput.PointerDown = true;
        game.RunFrames(1);
    }

    private static void Release(HeadlessGame game)
    {
        game.Host.RawInput.PointerDown = false;
        game.RunFrames(1);
    }
}
