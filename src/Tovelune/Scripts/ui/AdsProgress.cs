using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;

namespace Tovelune.Ui;

/// <summary>
/// The spinner shown while a rewarded ad loads, and wherever else the player waits (the feedback being sent): its
/// picture turns at 180 degrees a second until it is removed.
/// </summary>
public sealed class AdsProgress : Component
{
    public const float DegreesPerSecond = 180f;

    private Vector3 _rotationEuler;
    private RectTransform _transform = null!;

    [Required]
    public Image ProgressImage { get; set; } = null!;

    protected override void Start() => _transform = ProgressImage.Transform;

    protected override void Update(float deltaSeconds)
    {
        _rotationEuler.Z += DegreesPerSecond * deltaSeconds;
        // The canvas turns pictures about the axis through the screen only.
        _transform.LocalRotation = _rotationEuler.Z;
    }
}
