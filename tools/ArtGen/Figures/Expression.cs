namespace Tovelune.ArtGen.Figures;

public enum EyeShape { Open, Happy, Closed, Half, Wide }

public enum MouthShape { Neutral, Smile, Laugh, Frown, Angry, Open, Small, Flat, Cry, Smirk, Soft }

/// <summary>
/// A face: eyes, brows, mouth and the little extras (blush, tears, sweat). BrowInner moves the brows' inner ends (up
/// for worry, down for anger, which also slants the upper lids); BrowRaise lifts the right brow alone.
/// </summary>
public sealed record Expression(
    string Name,
    EyeShape Eyes,
    MouthShape Mouth,
    float BrowInner = 0,
    float BrowLift = 0,
    float LookX = 0,
    float LookY = 0,
    float Blush = 0.25f,
    bool Tears = false,
    bool Sweat = false,
    float BrowRaise = 0)
{
    /// <summary>
    /// The one face numbering every character shares: 0 neutral, 1 smile, 2 laugh, 3 sad, 4 angry, 5 surprised,
    /// 6 shy, 7 thoughtful, 8 crying, 9 smug. Characters with fewer faces use the first ones.
    /// </summary>
    public static readonly IReadOnlyList<Expression> Numbered =
    [
        new("neutral", EyeShape.Open, MouthShape.Neutral),
        new("smile", EyeShape.Open, MouthShape.Smile, BrowLift: 5, Blush: 0.4f),
        new("laugh", EyeShape.Happy, MouthShape.Laugh, BrowLift: 10, Blush: 0.55f),
        new("sad", EyeShape.Half, MouthShape.Frown, BrowInner: 17, LookY: 0.4f),
        new("angry", EyeShape.Open, MouthShape.Angry, BrowInner: -19, BrowLift: -7, Blush: 0.15f),
        new("surprised", EyeShape.Wide, MouthShape.Open, BrowLift: 22),
        new("shy", EyeShape.Half, MouthShape.Small, BrowInner: 8, LookX: -0.7f, LookY: 0.45f, Blush: 1f, Sweat: true),
        new("thoughtful", EyeShape.Open, MouthShape.Flat, BrowInner: -3, BrowLift: 4, LookX: 0.7f, LookY: -0.6f, BrowRaise: 10),
        new("crying", EyeShape.Closed, MouthShape.Cry, BrowInner: 18, Blush: 0.6f, Tears: true),
        new("smug", EyeShape.Half, MouthShape.Smirk, BrowInner: -7, BrowLift: 2, LookX: 0.4f, BrowRaise: 13),
    ];

    /// <summary>Eyes closed and a soft smile: the face of tender moments in the paintings.</summary>
    public static readonly Expression Tender = new("tender", EyeShape.Closed, MouthShape.Soft, BrowInner: 4, Blush: 0.8f);

    /// <summary>A warm smile with the eyes open, blushing.</summary>
    public static readonly Expression Warm = new("warm", EyeShape.Open, MouthShape.Smile, BrowLift: 3, Blush: 0.7f);
}
