using SkiaSharp;

namespace Tovelune.ArtGen.Figures;

public enum HairStyle
{
    LongStraight, Bob, LongWaves, Ponytail, Buns, SideBraid, HalfUp, Pixie,
    LowBun, Messy, SweptSide, Curly, ShortNeat, ShortGrey,
}

/// <summary>Who a figure is: build, skin, hair and the little marks that make a silhouette recognisable.</summary>
public sealed record Look(
    string Name,
    bool Female,
    SKColor Skin,
    SKColor Hair,
    SKColor Eyes,
    HairStyle Style,
    SKColor BaseOutfit)
{
    /// <summary>Vertical shift of the head and shoulders: negative is taller.</summary>
    public float Height { get; init; }

    /// <summary>Shoulder and waist width factor.</summary>
    public float Build { get; init; } = 1f;

    public bool Glasses { get; init; }

    public bool Beard { get; init; }

    public bool Freckles { get; init; }

    public bool SmileLines { get; init; }

    public bool Earring { get; init; }

    public SKColor? HairClip { get; init; }

    public SKColor Lips { get; init; } = SKColor.Parse("#D9788A");
}

/// <summary>
/// How a figure stands: head tilt and turn, the two arms (angles from hanging straight down), and a turn of the whole
/// figure about the upright through the head (degrees; positive brings its left side, on our left, nearer).
/// </summary>
public sealed record Pose(float HeadTilt = 0, float HeadTurn = 0, float LeftUpper = 8, float LeftFore = 4, float RightUpper = 8, float RightFore = 4, float BodyTurn = 0)
{
    /// <summary>Frontal and symmetric: the pose the paintings build on.</summary>
    public static readonly Pose Standing = new();

    /// <summary>The stage pose of men: turned a little towards our right, the weight on one side, one arm easy.</summary>
    public static readonly Pose StageMan = new(HeadTilt: 2.5f, HeadTurn: 0.3f, LeftUpper: 12, LeftFore: 9, RightUpper: 5, RightFore: 1, BodyTurn: 14);

    /// <summary>The stage pose of women: the head tilted a little, one arm out, the other bent at the elbow.</summary>
    public static readonly Pose StageWoman = new(HeadTilt: -3, HeadTurn: 0.3f, LeftUpper: 12, LeftFore: 4, RightUpper: 9, RightFore: 13, BodyTurn: 14);

    /// <summary>The pose every stage layer of a character is painted in (body, outfits, faces and hair share it).</summary>
    public static Pose StageFor(Look look) => look.Female ? StageWoman : StageMan;
}
