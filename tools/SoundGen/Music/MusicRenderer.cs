using Tovelune.SoundGen.Dsp;
using Tovelune.SoundGen.Music.Instruments;

namespace Tovelune.SoundGen.Music;

/// <summary>
/// Plays an arrangement into a looping canvas. Every part, echo and reverb wraps around the loop point,
/// so the rendered file starts with exactly the sound that its end flows into.
/// </summary>
internal static class MusicRenderer
{
    private const double TimingJitterSeconds = 0.004;
    private const double VelocityJitter = 0.05;

    public static Canvas Render(Arrangement arrangement)
    {
        var frames = Canvas.FrameOf(arrangement.Seconds);
        var master = new Canvas(frames, loops: true);
        var roomSend = new Canvas(frames, loops: true);
        var echoSend = new Canvas(frames, loops: true);
        foreach (var (part, notes) in arrangement.Parts)
        {
            var line = new Canvas(frames, loops: true);
            var humanise = new Rng(Rng.SeedOf(arrangement.Name + "/" + part.Name));
            foreach (var note in notes)
            {
                var start = note.Beat * arrangement.BeatSeconds + TimingJitterSeconds * humanise.NextSigned();
                var velocity = Math.Clamp(note.Velocity * (1 + VelocityJitter * humanise.NextSigned()), 0, 1);
                part.Instrument.Play(line, new Note(start, note.Beats * arrangement.BeatSeconds, note.Midi, velocity, note.Pan,
                    humanise.NextSeed()));
            }
            master.Mix(line, part.Gain);
            if (part.ReverbSend > 0) roomSend.Mix(line, part.Gain * part.ReverbSend);
            if (part.EchoSend > 0) echoSend.Mix(line, part.Gain * part.EchoSend);
        }
        var space = arrangement.Space;
        // The echo's repeats go to the room too, so they sit in the same space as the dry parts.
        var echoed = new Canvas(frames, loops: true);
        new Echo(space.EchoBeats * arrangement.BeatSeconds, space.EchoFeedback, 3500).Render(echoSend, echoed, 1);
        master.Mix(echoed, 1);
        roomSend.Mix(echoed, 0.5);
        new Reverb(space.RoomSize, space.Damping, space.PreDelay).Render(roomSend, master, space.ReverbLevel);
        if (arrangement.AirDb != 0) new HighShelf(Arrangement.AirCornerHz, arrangement.AirDb).Apply(master);
        return master;
    }
}
