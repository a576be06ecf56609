using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Effects;

/// <summary>The phone's own sounds.</summary>
internal static class Signals
{
    /// <summary>A friendly marimba ringtone: a four-bar figure played three times with breaths between.</summary>
    public static Canvas PhoneRing()
    {
        var canvas = Canvas.OfSeconds(5.2, loops: false);
        int[] figure = [88, 84, 79, 84, 86, 79, 88, -1];
        const double step = 0.12;
        for (var round = 0; round < 3; round++)
        {
            var roundStart = round * 1.7;
            for (var i = 0; i < figure.Length; i++)
            {
                if (figure[i] < 0) continue;
                var at = roundStart + i * step;
                Sketch.Chime(canvas, at, figure[i], 0.8, 0.5, 0.1, (ulong)(round * 16 + i + 1));
                Sketch.Chime(canvas, at, figure[i] - 12, 0.35, 0.4, -0.1, (ulong)(round * 16 + i + 100));
            }
        }
        Sketch.Room(canvas, 0.35, 0.5, 0.25);
        return canvas;
    }

    /// <summary>A message arriving: two bright notes rising a fifth.</summary>
    public static Canvas Message()
    {
        var canvas = Canvas.OfSeconds(1.0, loops: false);
        Sketch.Chime(canvas, 0, 91, 0.7, 0.7, -0.1, 1);
        Sketch.Chime(canvas, 0.11, 98, 0.8, 0.9, 0.1, 2);
        Sketch.Room(canvas, 0.4, 0.5, 0.3);
        return canvas;
    }
}
