using System.Collections;
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Timing;
using Tovelune.Engine.UI;

namespace Tovelune.Ui;

/// <summary>
/// The clouds over the season chooser: each time the chooser is shown they start at their own size and drift apart,
/// growing towards <see cref="MaxSize"/> times that size while they fade, each frame closing a part of the way.
/// </summary>
public sealed class SeasonChooseAnimation : Component
{
    private Image _clouds = null!;
    private Routine? _animateRoutine;

    /// <summary>The part of the remaining way the clouds go in one second.</summary>
    public float Speed { get; set; } = 1f;

    public float MaxSize { get; set; } = 60f;

    protected override void Awake() => _clouds = GetComponent<Image>()
        ?? throw new InvalidOperationException($"'{GameObject.Path}' has no picture of clouds to animate.");

    protected override void OnEnable()
    {
        _clouds.Transform.LocalScale = Vector2.One;
        StopRoutine(_animateRoutine);
        _animateRoutine = StartRoutine(AnimateCloudsSize());
    }

    private IEnumerator AnimateCloudsSize()
    {
        while (_clouds.Transform.LocalScale.X < MaxSize)
        {
            var t = Math.Clamp(Host.Time.DeltaSeconds * Speed, 0f, 1f);
            var scale = _clouds.Transform.LocalScale;
            var grown = scale + (new Vector2(MaxSize) - scale) * t;
            _clouds.Transform.LocalScale = grown;
            _clouds.Color = _clouds.Color with { A = 1f - grown.X / MaxSize };
            yield return null;
        }
    }
}
