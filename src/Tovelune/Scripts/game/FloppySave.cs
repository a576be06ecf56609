using Tovelune.Engine.Core;
using Tovelune.Engine.UI;

namespace Tovelune.Story;

/// <summary>The save indicator: shown at full strength when progress is saved, it fades out and removes itself.</summary>
public sealed class FloppySave : Component
{
    public const float DesiredAlpha = 0f;

    /// <summary>Alpha lost per second.</summary>
    public const float FadeSpeed = 0.4f;

    /// <summary>Below this alpha the indicator is gone.</summary>
    public const float DoneAlpha = 0.14f;

    private float _currentAlpha = 1f;
    private bool _isDone;
    private CanvasGroup? _canvasGroup;

    protected override void Start() => _canvasGroup = GetComponent<CanvasGroup>();

    protected override void Update(float deltaSeconds)
    {
        if (_isDone)
        {
            return;
        }
        _currentAlpha = MathF.Max(DesiredAlpha, _currentAlpha - FadeSpeed * deltaSeconds);
        if (_canvasGroup is not null)
        {
            _canvasGroup.Alpha = _currentAlpha;
        }
        if (_currentAlpha < DoneAlpha)
        {
            _isDone = true;
            GameObject.Destroy();
        }
    }
}
