/*
 * Decodes the whole file into one interleaved list, then splits that list into channel arrays of
 * equal length.
 */
using NVorbis;

namespace Tovelune.SoundGen.Analysis;

/// <summary>Decodes an Ogg Vorbis file to one float array per channel, as a player would hear it.</summary>
internal static class ClipReader
{
    public static (float[][] Channels, int SampleRate) Read(string path)
    {
        using var reader = new VorbisReader(path);
        var channels = reader.Channels;
        var interleaved = new List<float>();
        var buffer = new float[channels * 4096];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            for (var i = 0; i < read; i++) interleaved.Add(buffer[i]);
        // Whole-number division drops a trailing incomplete frame, so the copy below stays inside
        // the list.
        var frames = interleaved.Count / channels;
        var result = new float[channels][];
        for (var c = 0; c < channels; c++)
        {
            result[c] = new float[frames];
            // With two channels, frame 3 of channel 1 comes from index 3 * 2 + 1 = 7.
            for (var f = 0; f < frames; f++) result[c][f] = interleaved[f * channels + c];
        }
        return (result, reader.SampleRate);
    }
}
