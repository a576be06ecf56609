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

/// <summary>How a figure stands: head tilt and turn, and the two arms (angles from hanging straight down).</summary>
public sealed record Pose(float HeadTilt = 0, float HeadTurn = 0, float LeftUpper = 8, float LeftFore = 4, float RightUpper = 8, float RightFore = 4)
{
    public static readonly Pose Standing = new();
}
