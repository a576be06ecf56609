using SkiaSharp;
using Tovelune.ArtGen.Figures;
using Tovelune.ArtGen.Places;

namespace Tovelune.ArtGen.Cutscenes;

public enum Composition
{
    /// <summary>The partner alone looking at the viewer (who is the heroine), framed by <see cref="Painting.Framing"/>.</summary>
    Portrait,
    /// <summary>Two characters side by side looking at the viewer.</summary>
    PortraitPair,
    /// <summary>Heroine and partner face to face, he talking with a raised hand, she laughing.</summary>
    Facing,
    /// <summary>A close-up of two faces, foreheads touching, eyes closed.</summary>
    Foreheads,
    /// <summary>He stands behind her with both arms around her.</summary>
    FromBehind,
    /// <summary>Side by side, his arm around her shoulders (behind her neck, his hand on her far shoulder).</summary>
    ArmAround,
    /// <summary>Walking arm in arm.</summary>
    ArmInArm,
    /// <summary>Dancing: hands joined and raised between them, leaning in.</summary>
    Dance,
    /// <summary>She leans into his chest, his hand at her elbow, his eyes open and astonished.</summary>
    Lean,
    /// <summary>Shoulder to shoulder over a camera held between them.</summary>
    Camera,
    /// <summary>Three friends together: the heroine between two others, arms around each other.</summary>
    Trio,
    /// <summary>Two small figures far apart, turned away from each other.</summary>
    Apart,
    /// <summary>Two figures waving goodbye.</summary>
    Waving,
    /// <summary>Two men side by side, one arm over the other's shoulder.</summary>
    ArmOver,
    /// <summary>Two men face to face, quarrelling.</summary>
    Argue,
    /// <summary>Two men side by side, bouquets raised.</summary>
    Bouquets,
    /// <summary>Two figures seen from behind (the heroine, if there, with her hood up).</summary>
    Backs,
    /// <summary>One figure seen from behind, looking out.</summary>
    Back,
    /// <summary>The partner holding an umbrella out over the viewer; rain everywhere but under it.</summary>
    Umbrella,
    /// <summary>The partner across a candlelit table.</summary>
    Table,
    /// <summary>The partner behind a counter with cups.</summary>
    Counter,
    /// <summary>Hands close up: two cups clinked over a table.</summary>
    HandsCups,
    /// <summary>Hands close up: one lantern held over the flames.</summary>
    HandsLantern,
    /// <summary>Hands close up: icing a cake among flowers.</summary>
    HandsCake,
    /// <summary>Hands close up: reaching across a candlelit table.</summary>
    HandsCandle,
    /// <summary>Hands close up: joined over the night city.</summary>
    HandsCity,
}

/// <summary>What a lone figure holds or has beside it.</summary>
public enum Holding { None, Portfolio, CameraLowered, Books, Parcel, Pan, LightDress, Dog, Microphone, Flowers, Pockets, Frames, Doors, Lamp }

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
    public Holding Holding { get; init; }

    /// <summary>The partner's arms (angles as in <see cref="Pose"/>): left upper, left fore, right upper, right fore.</summary>
    public (float LU, float LF, float RU, float RF) Arms { get; init; } = (8, 4, 8, 4);

    /// <summary>The partner's scarf taken off (the heroine may wear it: <see cref="HeroScarf"/>).</summary>
    public bool NoScarf { get; init; }

    public SKColor? HeroScarf { get; init; }

    /// <summary>Framing of the main figure: the head's centre on the canvas, the figure's scale and the head's tilt.</summary>
    public (float X, float Y, float Scale, float Tilt) Framing { get; init; } = (540, 640, 2.1f, -4);
}
