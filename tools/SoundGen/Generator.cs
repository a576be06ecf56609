using Tovelune.SoundGen.Output;

namespace Tovelune.SoundGen;

/// <summary>Renders, levels and encodes sounds into a folder. Sounds are independent, so they render in parallel.</summary>
internal static class Generator
{
    public static void Generate(string folder, IReadOnlyList<SoundAsset> assets, TextWriter log)
    {
        Directory.CreateDirectory(folder);
        var lines = new string[assets.Count];
        Parallel.For(0, assets.Count, i =>
        {
            var asset = assets[i];
            var canvas = asset.Render();
            var gainDb = Mastering.Apply(canvas, asset.Lufs);
            var bytes = OggWriter.Encode(canvas, asset.Name, asset.Quality);
            // Written aside and then moved over the old file, so an interrupted run never leaves a broken sound.
            var path = Path.Combine(folder, asset.FileName);
            File.WriteAllBytes(path + ".part", bytes);
            File.Move(path + ".part", path, overwrite: true);
            lines[i] = $"  {asset.FileName,-22} {canvas.Seconds,6:0.00} s  {bytes.Length / 1024.0,7:0.0} KiB  gain {gainDb,6:+0.0;-0.0} dB";
        });
        foreach (var line in lines) log.WriteLine(line);
    }
}
