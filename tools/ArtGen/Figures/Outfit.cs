using SkiaSharp;

namespace Tovelune.ArtGen.Figures;

public enum Top { None, Tee, Shirt, Hoodie, Sweater, Turtleneck, Blouse, Tank, Camisole, Stripes }

public enum Layer { None, Blazer, LeatherJacket, Cardigan, DenimJacket, Bomber, Coat, Apron, Robe, Vest, TrackJacket }

public enum Bottom { None, Jeans, Trousers, Skirt, PleatedSkirt, Shorts, Joggers, LongSkirt, PyjamaPants }

public enum DressCut { None, Sundress, Evening, Slip }

public enum Pattern { Plain, Stripes, Dots, Flowers, Check }

/// <summary>One set of clothes: a top, an optional layer over it, a bottom or a dress, and accessories.</summary>
public sealed record Outfit(string Name, Top Top, SKColor TopColor, Bottom Bottom, SKColor BottomColor)
{
    public Layer Layer { get; init; }
    public SKColor LayerColor { get; init; }
    public Pattern TopPattern { get; init; }
    public SKColor PatternColor { get; init; } = SKColors.White;
    public float SleeveLength { get; init; } = 0.95f;
    public DressCut Dress { get; init; }
    public SKColor DressColor { get; init; }
    public Pattern DressPattern { get; init; }

    /// <summary>Hem of a dress or long layer as a fraction from the waist (0) to the canvas bottom (1).</summary>
    public float Length { get; init; } = 0.6f;

    public SKColor? Scarf { get; init; }
    public SKColor? Necklace { get; init; }
    public SKColor? Belt { get; init; }
}
