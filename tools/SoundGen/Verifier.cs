/*
 * Two separate checks on a folder of sounds, each returning its problems as text.
 * CompareWithFreshRender renders the assets into a temporary folder and compares hashes, while
 * Measure decodes the committed files and holds their figures against the limits here and the
 * verdicts of Seam and Tail. Both go through the given asset list and carry on after a missing or
 * failing file, so one run reports as much as it can. Files that no asset names are not looked at.
 */
using System.Security.Cryptography;
using Tovelune.SoundGen.Analysis;

namespace Tovelune.SoundGen;

/// <summary>
/// Checks a folder of committed sounds: that regenerating reproduces every file byte for byte, and that the
/// files measure right (no clipping, music loops of the right length, loudness and brightness that join without a
/// click, one-shot sounds that have died away by their last sample).
/// </summary>
internal static class Verifier
{
    /// <summary>
    /// In dBFS, where -1 is an amplitude of about 0.89. A peak exactly on the limit passes.
    /// </summary>
    public const double MaxPeakDb = -1.0;
    public const double MinLoopSeconds = 45;
    public const double MaxLoopSeconds = 90;
    /// <summary>
    /// The gap between the loudest and the quietest loop, not the distance from a target: -20 and
    /// -18 LUFS pass together, -20 and -17.5 do not.
    /// </summary>
    public const double MusicLoudnessSpreadLu = 2.0;
    /// <summary>
    /// Decimal megabytes, matching the division by 1e6 in the messages.
    /// </summary>
    public const long MaxTotalBytes = 15L * 1000 * 1000;

    /// <summary>A music loop with less of its energy above 2 kHz sounds muffled: its shakers and bells do not come through.</summary>
    public const double MinMusicShareAbove2k = 0.02;

    /// <returns>The problems found; none means the folder passes.</returns>
    public static List<string> CompareWithFreshRender(string folder, IReadOnlyList<SoundAsset> assets, TextWriter log)
    {
        var fresh = Directory.CreateTempSubdirectory("soundgen-verify-").FullName;
        try
        {
            log.WriteLine($"Regenerating into {fresh}");
            Generator.Generate(fresh, assets, log);
            var problems = new List<string>();
            foreach (var asset in assets)
            {
                var committed = Path.Combine(folder, asset.FileName);
                // Existence comes first because Hash would throw on a missing file.
                if (!File.Exists(committed)) problems.Add($"{asset.FileName} is missing from {folder}.");
                else if (Hash(committed) != Hash(Path.Combine(fresh, asset.FileName)))
                    problems.Add($"{asset.FileName} differs from a fresh render: regenerate and commit it.");
            }
            return problems;
        }
        finally
        {
            // Runs on success and when rendering or hashing throws, so no renders are left behind.
            Directory.Delete(fresh, recursive: true);
        }
    }

    /// <returns>The problems found in the measurements; the table of figures goes to <paramref name="log"/>.</returns>
    public static List<string> Measure(string folder, IReadOnlyList<SoundAsset> assets, TextWriter log)
    {
        var problems = new List<string>();
        var musicLoudness = new List<(string Name, double Lufs)>();
        long totalBytes = 0;
        log.WriteLine($"  {"file",-22} {"length",8} {"peak",9} {"loudness",10} {">2 kHz",8} {">3 kHz",8} {"(level)",8}  " +
                      "seam (jump / nearby step, end / start rms) or tail (last sample, last 50 ms, against the peak)");
        foreach (var asset in assets)
        {
            var path = Path.Combine(folder, asset.FileName);
            if (!File.Exists(path))
            {
                problems.Add($"{asset.FileName} is missing from {folder}.");
                continue;
            }
            // Counted before decoding, so an unreadable file still adds to the total.
            totalBytes += new FileInfo(path).Length;
            ClipStats stats;
            // Covers reading and measuring alike. The exception types listed below become a
            // problem for this asset; others end the run.
            try
            {
                var (channels, sampleRate) = ClipReader.Read(path);
                stats = ClipStats.Of(channels, sampleRate, asset.IsLoop);
            }
            catch (Exception error) when (error is InvalidDataException or ArgumentException or IOException)
            {
                problems.Add($"{asset.FileName} cannot be decoded: {error.Message}");
                continue;
            }
            // A seam is preferred over a tail, and with neither the column stays empty.
            var ending = stats.Seam is { } s
                ? $"{s.Jump:0.0000} / {s.LocalStep:0.0000}, {s.EndRmsDb:0.0} / {s.StartRmsDb:0.0} dB (loop {s.LoopRmsDb:0.0} dB)"
                : stats.Tail is { } t ? $"{t.LastSampleDb:0} dB, {t.EndRmsDb:0} dB" : "";
            log.WriteLine($"  {asset.FileName,-22} {stats.Seconds,6:0.00} s {stats.PeakDb,6:0.0} dB {stats.Lufs,6:0.0} LUFS " +
                          $"{100 * stats.ShareAbove2k,6:0.00} % {100 * stats.ShareAbove3k,6:0.00} % {stats.LevelAbove3kDb,5:0.0} dB  {ending}");
            if (stats.PeakDb > MaxPeakDb) problems.Add($"{asset.FileName} peaks at {stats.PeakDb:0.0} dBFS, above {MaxPeakDb} dBFS.");
            // The pattern does not match a null Tail, so a clip without a tail measurement is not
            // reported.
            if (stats.Tail is { IsClean: false } cut)
                problems.Add($"{asset.FileName} stops while still sounding (last sample {cut.LastSampleDb:0} dB, last 50 ms {cut.EndRmsDb:0} dB " +
                             $"against its peak; at most -{Tail.MinDropDb} dB): let it ring out or fade it.");
            // The peak and tail limits above apply to any asset; what follows is for loops only.
            if (!asset.IsLoop) continue;
            // The share is a fraction, so 0.02 is printed as 2 %.
            if (stats.ShareAbove2k < MinMusicShareAbove2k)
                problems.Add($"{asset.FileName} is muffled: {100 * stats.ShareAbove2k:0.0} % of its energy lies above 2 kHz " +
                             $"(at least {100 * MinMusicShareAbove2k:0} %).");
            // Added before the length and seam checks, so a loop that fails those still counts
            // towards the spread.
            musicLoudness.Add((asset.Name, stats.Lufs));
            if (stats.Seconds < MinLoopSeconds || stats.Seconds > MaxLoopSeconds)
                problems.Add($"{asset.FileName} lasts {stats.Seconds:0.0} s; a loop must last {MinLoopSeconds}-{MaxLoopSeconds} s.");
            if (stats.Seam is { IsSmooth: false } bad)
                problems.Add($"{asset.FileName} clicks at its loop point (jump {bad.Jump:0.0000} against nearby steps of {bad.LocalStep:0.0000}, " +
                             $"level {bad.EndRmsDb:0.0} dB before and {bad.StartRmsDb:0.0} dB after against {bad.LoopRmsDb:0.0} dB overall).");
        }
        // Max and Min throw on an empty list, and a single loop has nothing to differ from.
        if (musicLoudness.Count > 1)
        {
            var spread = musicLoudness.Max(m => m.Lufs) - musicLoudness.Min(m => m.Lufs);
            log.WriteLine($"  music loudness spread {spread:0.0} LU");
            if (spread > MusicLoudnessSpreadLu) problems.Add($"The music loops differ in loudness by {spread:0.0} LU (at most {MusicLoudnessSpreadLu}).");
        }
        log.WriteLine($"  total {totalBytes / 1e6:0.00} MB");
        if (totalBytes > MaxTotalBytes) problems.Add($"The sounds take {totalBytes / 1e6:0.0} MB, more than {MaxTotalBytes / 1e6:0} MB.");
        return problems;
    }

    /// <summary>
    /// Returns text because != on two byte arrays would compare references, not contents.
    /// </summary>
    private static string Hash(string path) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));
}
