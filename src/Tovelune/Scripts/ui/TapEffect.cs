using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;

namespace Tovelune.Ui;

/// <summary>One touch effect: it grows from half size and fades out, and is removed half a second after it starts.</summary>
public sealed class TapEffect : Component
{
    public const float LifeSeconds = 0.5f;
    public const float StartScale = 0.5f;
    public const float GrowthPerSecond = 1.5f;

    private float _x = StartScale;
    private float _y = StartScale;
    private float _elapsedTime;

    [Required]
    public Image BulbEffectImage { get; set; } = null!;

    public Vector2 Scale => new(_x, _y);

    // Made in the frame of the press and drawn in it, so it is set up at once rather than at the next frame's start.
    protected override void Awake()
    {
        BulbEffectImage.Transform.LocalScale = Scale;
        Invoke(RemoveEffect, LifeSeconds);
    }

    protected override void Update(float deltaSeconds)
    {
        // The scale drawn this frame is the one before this frame's growth.
        BulbEffectImage.Transform.LocalScale = Scale;
        _x += deltaSeconds * GrowthPerSecond;
        _y += deltaSeconds * GrowthPerSecond;
        _elapsedTime += deltaSeconds;
        BulbEffectImage.Alpha = 1f - Math.Clamp(_elapsedTime * 2f, 0f, 1f);
    }

    private void RemoveEffect() => GameObject.Destroy();
}
