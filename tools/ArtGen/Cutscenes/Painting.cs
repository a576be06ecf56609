using SkiaSharp;
using Tovelune.ArtGen.Figures;
using Tovelune.ArtGen.Places;

namespace Tovelune.ArtGen.Cutscenes;

public enum Composition
{
    /// <summary>The partner alone, close, looking at the viewer (who is the heroine).</summary>
    Portrait,
    /// <summary>Two characters side by side looking at the viewer.</summary>
    PortraitPair,
    /// <summary>Heroine and partner face to face.</summary>
    Facing,
    /// <summary>Heads close together, eyes closed: the moment before a kiss.</summary>
    Close,
    /// <summary>The heroine leans her head on the partner's shoulder.</summary>
    Lean,
    /// <summary>Side by side, both smiling.</summary>
    SideBySide,
    /// <summary>Three friends together: the heroine between two others.</summary>
    Trio,
    /// <summary>Seen from behind, hood up, looking at the view with the partner.</summary>
    HoodedBack,
    /// <summary>Close on two hands holding each other.</summary>
    Hands,
}

/// <summary>
/// One cutscene painting: a place as the softly blurred backdrop (zoomed on a point of it), a composition of
/// characters with their outfits and faces, the atmosphere, and a colour wash for the moment's light.
/// </summary>
public sealed record Painting(string Name, string Place, SKPoint Focus, float Zoom, Composition Composition, Character Partner, int PartnerOutfit)
{
    public Expression PartnerFace { get; init; } = Expression.Warm;
    public Expression HeroFace { get; init; } = Expression.Warm;
    public int HeroOutfit { get; init; } = 3;
    public Character? Third { get; init; }
    public Effect Effects { get; init; }
    public SKColor Wash { get; init; } = SKColors.Transparent;
    public Mood Light { get; init; } = Mood.Golden;

    /// <summary>Framing of a portrait: the head's centre on the canvas, the figure's scale and the head's tilt.</summary>
    public (float X, float Y, float Scale, float Tilt) Framing { get; init; } = (540, 640, 2.1f, -4);
}
