using OggVorbisEncoder;
using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Output;

/// <summary>
/// Encodes a canvas as Ogg Vorbis. The stream's serial number is derived from the sound's name and the
/// comments carry nothing time- or machine-dependent, so the same samples always give the same bytes.
/// This encoder's stream starts half a long block late: decoders skip that many frames. So the writer
/// leads in with them, silence for a one-shot and the loop's own end for a loop, and the decoded sound
/// then begins exactly at the canvas's first frame.
/// </summary>
internal static class OggWriter
{
    private const int ChunkFrames = 1024;

    public static byte[] Encode(Canvas canvas, string title, float quality)
    {
        var info = VorbisInfo.InitVariableBitRate(2, Canvas.SampleRate, quality);
        var stream = new OggStream((int)(Rng.SeedOf(title) & 0x7FFFFFFF));
        var comments = new Comments();
        comments.AddTag("TITLE", title);
        comments.AddTag("ALBUM", "Tovelune");
        using var output = new MemoryStream();
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(comments));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        // The headers end on a page of their own, as players expect.
        while (stream.PageOut(out var header, force: true)) WritePage(output, header);

        var state = ProcessingState.Create(info);
        var lead = info.CodecSetup.BlockSizes[1] / 2;
        var chunk = new[] { new float[ChunkFrames], new float[ChunkFrames] };
        var total = lead + canvas.Frames;
        for (var start = 0; start < total; start += ChunkFrames)
        {
            var length = Math.Min(ChunkFrames, total - start);
            for (var i = 0; i < length; i++)
            {
                var frame = start + i - lead;
                if (frame < 0 && !canvas.Loops)
                {
                    chunk[0][i] = chunk[1][i] = 0;
                    continue;
                }
                var source = ((frame % canvas.Frames) + canvas.Frames) % canvas.Frames;
                chunk[0][i] = canvas.Left[source];
                chunk[1][i] = canvas.Right[source];
            }
            state.WriteData(chunk, length, 0);
            Drain(state, stream, output);
        }
        state.WriteEndOfStream();
        Drain(state, stream, output);
        return output.ToArray();
    }

    private static void Drain(ProcessingState state, OggStream stream, Stream output)
    {
        while (!stream.Finished && state.PacketOut(out var packet))
        {
            stream.PacketIn(packet);
            while (!stream.Finished && stream.PageOut(out var page, force: false)) WritePage(output, page);
        }
        while (stream.Finished && stream.PageOut(out var last, force: true)) WritePage(output, last);
    }

    private static void WritePage(Stream output, OggPage page)
    {
        output.Write(page.Header);
        output.Write(page.Body);
    }
}
