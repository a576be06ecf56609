/*
 * Turns nine text positions into fractions by their declared order: Right is 5, whose remainder 2
 * gives 1 across and quotient 1 gives 0.5 down.
 */
namespace Tovelune.Engine.UI;

public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class TextAlignExtensions
{
    /// <summary>0, 0.5 or 1 across.</summary>
    public static float Horizontal(this TextAlign align) => (int)align % 3 / 2f;

    /// <summary>0, 0.5 or 1 down.</summary>
    public static float Vertical(this TextAlign align) => (int)align / 3 / 2f;
}
