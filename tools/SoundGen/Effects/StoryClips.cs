namespace Tovelune.SoundGen.Effects;

/// <summary>The sound clips the story scripts play by name ("Sound" with the clip's name).</summary>
internal static class StoryClips
{
    /// <summary>Steady backgrounds sit a little under the music; single events are as loud as it or a little louder.</summary>
    private const double AmbienceLufs = -23;

    public static IReadOnlyList<Sfx> All { get; } =
    [
        new("door", -18, Foley.Door),
        new("knock", -18, Foley.Knock),
        new("footsteps", -21, Foley.Footsteps),
        new("glass_clink", -19, Foley.GlassClink),
        new("kiss", -24, Foley.Kiss),
        new("heartbeat", -19, Foley.Heartbeat),
        new("camera", -21, Foley.Camera),
        new("phone_ring", -18, Signals.PhoneRing),
        new("message", -19, Signals.Message),
        new("rain", AmbienceLufs, Ambiences.Rain),
        new("thunder", -16, Ambiences.Thunder),
        new("cafe", AmbienceLufs, Ambiences.Cafe),
        new("applause", AmbienceLufs + 3, Ambiences.Applause),
        new("waves", AmbienceLufs, Ambiences.Waves),
        new("birds", AmbienceLufs, Ambiences.Birds),
    ];
}
