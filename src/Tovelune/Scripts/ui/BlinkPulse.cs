using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;

namespace Tovelune.Ui;

/// <summary>
/// Makes a label pulse: its opacity rises from nothing and then swings between <see cref="Minimum"/> and
/// <see cref="Maximum"/>, rising twice as fast as it falls. A turn comes on the first frame after a bound is reached,
/// so the opacity may pass a bound by one frame's step.
/// </summary>
public sealed class BlinkPulse : Component
{
    private bool _increasing = true;
    private Color _color;

    [Required]
    public Label TextView { get; set; } = null!;

    public float Minimum { get; set; } = 0.3f;

    public float Maximum { get; set; } = 1f;

    public float CyclesPerSecond { get; set; } = 2f;

    /// <summary>The opacity shown now.</summary>
    public float A { get; private set; }

    // Each time the label is shown again the pulse starts over from full transparency.
    protected override void OnEnable()
    {
        _color = TextView.Color;
        _increasing = true;
        A = 0f;
        Show();
    }

    protected override void Update(float deltaSeconds)
    {
        if (A >= Maximum)
        {
            _increasing = false;
        }
        var rise = deltaSeconds * CyclesPerSecond * 2f;
        float step;
        if (A <= Minimum)
        {
            _increasing = true;
            step = rise;
        }
        else
        {
            step = _increasing ? rise : -(deltaSeconds * CyclesPerSecond);
        }
        A += step;
        Show();
    }

    private void Show()
    {
        _color = _color.WithAlpha(A);
        TextView.Color = _color;
    }
}
