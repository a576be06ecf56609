namespace Tovelune.Engine.Raylib.Text;

/// <summary>
/// A font name's faces in order of preference: each character comes from the first face that has it, set on the
/// first face's baseline. Line metrics are the first face's.
/// </summary>
internal sealed class FontFamily(IReadOnlyList<FontFace> faces)
{
    public IReadOnlyList<FontFace> Faces { get; } = faces;

    /// <summary>The rasteriser's pixel height that gives a face an em of <paramref name="emPixels"/>.</summary>
    public static int RasterHeight(FontFace face, int emPixels) => Math.Max(1, (int)MathF.Round(emPixels * face.Metrics.HeightPerEm));

    /// <summary>Where the rasteriser puts a face's baseline below the line's top, in whole pixels as it rounds it.</summary>
    public static int BaselinePixels(FontFace face, int emPixels)
    {
        var metrics = face.Metrics;
        return (int)(metrics.Ascender * (RasterHeight(face, emPixels) / (float)(metrics.Ascender - metrics.Descender)));
    }

    public float LineHeightPixels(int emPixels) => RasterHeight(Faces[0], emPixels) * Faces[0].Metrics.LineSpacingPerHeight;
}
