namespace Tovelune.SoundGen.Dsp;

/// <summary>
/// A stereo sample buffer that sounds are mixed into. A looping canvas wraps every write past its end
/// around to its start, so a note or an echo that rings over the loop point continues seamlessly.
/// </summary>
internal sealed class Canvas
{
    public const int SampleRate = 44100;

    public Canvas(int frames, bool loops)
    {
        if (frames <= 0) throw new ArgumentOutOfRangeException(nameof(frames), "A canvas needs at least one frame.");
        Left = new float[frames];
        Right = new float[frames];
        Loops = loops;
    }

    public static Canvas OfSeconds(double seconds, bool loops) => new(FrameOf(seconds), loops);

    public float[] Left { get; }

    public float[] Right { get; }

    public bool Loops { get; }

    public int Frames => Left.Length;

    public double Seconds => (double)Frames / SampleRate;

    public static int FrameOf(double seconds) => (int)Math.Round(seconds * SampleRate);

    public void Add(long frame, double left, double right)
    {
        int index;
        if (Loops)
        {
            index = (int)(((frame % Frames) + Frames) % Frames);
        }
        else
        {
            if (frame < 0 || frame >= Frames) return;
            index = (int)frame;
        }
        Left[index] += (float)left;
        Right[index] += (float)right;
    }

    /// <summary>Adds a mono sample with a constant-power pan (-1 left .. 1 right).</summary>
    public void AddPanned(long frame, double sample, double pan) =>
        Add(frame, sample * PanLeft(pan), sample * PanRight(pan));

    public void Mix(Canvas other, double gain)
    {
        if (other.Frames != Frames) throw new ArgumentException("Canvases of different lengths cannot be mixed.", nameof(other));
        for (var i = 0; i < Frames; i++)
        {
            Left[i] += (float)(other.Left[i] * gain);
            Right[i] += (float)(other.Right[i] * gain);
        }
    }

    public void Scale(double gain)
    {
        for (var i = 0; i < Frames; i++)
        {
            Left[i] = (float)(Left[i] * gain);
            Right[i] = (float)(Right[i] * gain);
        }
    }

    public static double PanLeft(double pan) => Math.Cos((pan + 1) * Math.PI / 4);

    public static double PanRight(double pan) => Math.Sin((pan + 1) * Math.PI / 4);
}
