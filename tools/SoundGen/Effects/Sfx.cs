using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Effects;

/// <summary>A one-shot sound: its name, its loudness in LUFS, and how to render it.</summary>
internal sealed record Sfx(string Name, double Lufs, Func<Canvas> Render);
