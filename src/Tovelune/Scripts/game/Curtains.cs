using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;

namespace Tovelune.Story;

/// <summary>
/// The curtains that close over the stage when an episode ends: the right one comes down from above the screen and
/// the left one up from below, each stopping at the first frame that takes it past the closing line. Heights are
/// measured upward from the bottom of the canvas, so "above" is higher on the screen.
/// </summary>
public sealed class Curtains : Component
{
    /// <summary>Canvas units per second.</summary>
    public const float MovementSpeed = 2200f;

    /// <summary>The height of the curtains' centres when closed.</summary>
    public const float ClosedHeight = 990f;

    [Required]
    public GameObject LeftCurtain { get; set; } = null!;

    [Required]
    public GameObject RightCurtain { get; set; } = null!;

    /// <summary>The height of an object's centre above the canvas bottom.</summary>
    public static float HeightOf(GameObject curtain) => CanvasFit.Height - curtain.Transform.WorldBounds().Center.Y;

    protected override void Update(float deltaSeconds)
    {
        var step = MovementSpeed * deltaSeconds;
        if (HeightOf(RightCurtain) > ClosedHeight)
        {
            Lift(RightCurtain, -step);
        }
        if (HeightOf(LeftCurtain) < ClosedHeight)
        {
            Lift(LeftCurtain, step);
        }
    }

    private static void Lift(GameObject curtain, float by) => curtain.LocalPosition -= new Vector2(0f, by);
}
