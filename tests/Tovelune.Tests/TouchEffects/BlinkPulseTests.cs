/*
 * Samples a label's opacity frame by frame to check the shape of its pulse. The theory builds a
 * scene with nothing but a BlinkPulse on a label, works out the expected step per frame from the
 * speed and frame length, and compares the samples with it. The other test boots the real game and
 * checks that the start button's caption swings between similar bounds.
 */
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.UI;
using Tovelune.Tests.Harness;
using Tovelune.Ui;

namespace Tovelune.Tests.TouchEffects;

/// <summary>The label pulse: from full transparency up to the upper bound, then between the bounds, rising twice as fast as it falls.</summary>
public class BlinkPulseTests
{
    /// <summary>Bounds, cycles per second and frame length.</summary>
    public static TheoryData<float, float, float, float> Pulses => new()
    {
        { 0.3f, 1f, 2f, 1f / 60f },
        { 0.3f, 1f, 2f, 1f / 24f },
        { 0.5f, 0.8f, 3f, 1f / 60f },
        { 0f, 1f, 0.5f, 1f / 30f },
    };

    [Theory]
    [MemberData(nameof(Pulses))]
    public void The_label_starts_transparent_reaches_the_top_in_time_and_then_stays_between_the_bounds(float minimum, float maximum, float cycles, float frame)
    {
        using var game = TestGame.Start(host => host.Scenes.Register("Pulse", scene =>
        {
            var label = Widgets.Label(scene.AddRoot("Root"), "Caption", "Start");
            var pulse = label.GameObject.AddComponent<BlinkPulse>();
            pulse.TextView = label;
            (pulse.Minimum, pulse.Maximum, pulse.CyclesPerSecond) = (minimum, maximum, cycles);
        }), new HeadlessOptions { FrameSeconds = frame });
        game.LoadScene("Pulse");
        var label = game.Find("Caption").GetComponent<Label>()!;
        // The expected change per frame is the frame length times the cycles per second, doubled
        // on the way up. In the first row that is about 0.067 up and 0.033 down.
        var rise = frame * cycles * 2f;
        var fall = frame * cycles;
        Assert.InRange(label.Color.A, 0f, rise + 1e-5f);

        // Climbing from zero takes maximum / rise frames, about 15 in the first row; the extra
        // frame leaves room for rounding.
        game.RunUntil(() => label.Color.A >= maximum, (int)MathF.Ceiling(maximum / rise) + 1, "the first full opacity");

        // Sampling starts once the top is reached, because the first climb passes through values
        // below the minimum that would fail the range check.
        var seen = new List<float>();
        // Up and down together take 1.5 * (maximum - minimum) / fall frames, so this length covers
        // more than two full pulses.
        for (var t = 0f; t < 4f * (maximum - minimum + 0.1f) / fall * frame; t += frame)
        {
            game.RunFrames(1);
            seen.Add(label.Color.A);
        }
        // The opacity may pass a bound by up to one step before it turns, so 1 may be seen as
        // 1.067 in the first row.
        Assert.All(seen, alpha => Assert.InRange(alpha, minimum - fall - 1e-4f, maximum + rise + 1e-4f));
        // The double Zip makes triples of neighbouring samples. A middle value above both others
        // is a turn down; the next line counts the opposite.
        var turnsDown = seen.Zip(seen.Skip(1)).Zip(seen.Skip(2)).Count(w => w.First.Second > w.First.First && w.Second < w.First.Second);
        var turnsUp = seen.Zip(seen.Skip(1)).Zip(seen.Skip(2)).Count(w => w.First.Second < w.First.First && w.Second > w.First.Second);
        Assert.True(turnsDown >= 2 && turnsUp >= 2, $"The opacity turned down {turnsDown} and up {turnsUp} times.");
        var steps = seen.Zip(seen.Skip(1), (a, b) => b - a).ToList();
        // A step cut short at a bound would match neither size, so this also shows that the
        // overshoot is not clamped.
        Assert.All(steps, step => Assert.True(MathF.Abs(step - rise) < 1e-4f || MathF.Abs(step + fall) < 1e-4f, $"A step of {step}."));
    }

    [Fact]
    public void The_start_button_caption_pulses_once_the_button_shows()
    {
        using var game = TestGame.Start(host => Tovelune.GameSetup.Boot(host));
        game.RunUntil(() => game.IsShown("StartButton"), what: "the start button");
        var caption = game.Find("StartButton").GetComponentInChildren<Label>()!;

        var seen = new List<float>();
        for (var i = 0; i < 90; i++)
        {
            game.RunFrames(1);
            seen.Add(caption.Color.A);
        }

        Assert.InRange(seen.Min(), 0f, 0.35f);
        Assert.InRange(seen.Max(), 1f, 1.1f);
    }
}
