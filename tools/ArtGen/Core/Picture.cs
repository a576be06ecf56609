using SkiaSharp;

namespace Tovelune.ArtGen.Core;

/// <summary>Border widths of a nine-slice picture, written beside it as "name.slice.json".</summary>
public sealed record NineSlice(int Left, int Top, int Right, int Bottom)
{
    public string ToJson() => $"{{\"left\":{Left},\"top\":{Top},\"right\":{Right},\"bottom\":{Bottom}}}\n";
}

/// <summary>
/// One picture the game loads: its resource path (without ".png"), its size, the contact sheet it belongs to and how
/// to paint it. Thumbnails are the same painting scaled to a quarter, written under their own paths.
/// </summary>
public sealed record Picture(string Path, int Width, int Height, string Group, Action<SKCanvas> Paint)
{
    public IReadOnlyList<string> Thumbnails { get; init; } = [];

    public NineSlice? Slice { get; init; }

    /// <summary>A painting that covers its whole canvas (a background or cutscene): stored without alpha.</summary>
    public bool Opaque { get; init; }

    public IEnumerable<string> AllPaths => Thumbnails.Prepend(Path);
}
