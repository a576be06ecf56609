namespace Tovelune.SoundGen.Dsp;

/// <summary>
/// A ping-pong echo with darkening repeats. Like the reverb, on a looping canvas it warms up over one pass
/// of the loop so the repeats of the loop's end sound at its start.
/// </summary>
internal sealed class Echo(double delaySeconds, double feedback, double toneHz)
{
    private readonly int _delayFrames = Canvas.FrameOf(delaySeconds);

    public void Render(Canvas send, Canvas target, double wet)
    {
        if (send.Frames != target.Frames) throw new ArgumentException("Send and target must have one length.", nameof(target));
        var left = new double[_delayFrames];
        var right = new double[_delayFrames];
        var toneLeft = new OnePole(toneHz);
        var toneRight = new OnePole(toneHz);
        var index = 0;
        var passes = send.Loops ? 2 : 1;
        for (var pass = 0; pass < passes; pass++)
        {
            var audible = pass == passes - 1;
            for (var i = 0; i < send.Frames; i++)
            {
                var input = (send.Left[i] + send.Right[i]) * 0.5;
                var outLeft = left[index];
                var outRight = right[index];
                // Input enters on the left; each repeat crosses to the other side.
                left[index] = toneLeft.LowPass(input + outRight * feedback);
                right[index] = toneRight.LowPass(outLeft * feedback);
                if (++index == _delayFrames) index = 0;
                if (audible) target.Add(i, outLeft * wet, outRight * wet);
            }
        }
    }
}
