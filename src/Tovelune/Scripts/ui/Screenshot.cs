using System.Collections;
using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Timing;

namespace Tovelune.Ui;

/// <summary>
/// The screen's capture: the scenes as drawn at the canvas's full size, without the objects of
/// <see cref="AllUiToHide"/> and without the touch effects. The capture is taken at the end of a frame, once that
/// frame is on show, and the hidden objects are shown again before the next one, so the window never shows them
/// missing. Touch effects hidden for it stay hidden: they end within half a second anyway.
/// </summary>
public sealed class Screenshot : Component
{
    private readonly List<TapEffect> _tapEffects = [];
    private TapEffectManager? _tapEffectManager;
    private int _screenshotNumber;

    /// <summary>Objects left out of a capture.</summary>
    public IReadOnlyList<GameObject> AllUiToHide { get; set; } = [];

    /// <summary>Used only in the capture's log line.</summary>
    public string FilenamePrefix { get; set; } = "screenshot";

    /// <summary>Raised with each finished capture.</summary>
    public event Action<PixelImage>? OnScreenshotTaken;

    /// <summary>Whether a capture was asked for and has not been taken yet.</summary>
    public bool IsCapturing { get; private set; }

    protected override void Start()
    {
        _tapEffectManager = Host.FindObjectOfType<TapEffectManager>();
        if (_tapEffectManager is null)
        {
            return;
        }
        _tapEffectManager.OnTapEffectCreated += OnTapEffectCreated;
        // The effect of the tap that opened this screen was made before this component listened.
        _tapEffects.AddRange(_tapEffectManager.MainContent.GetComponentsInChildren<TapEffect>());
    }

    protected override void OnDestroy()
    {
        if (_tapEffectManager is not null)
        {
            _tapEffectManager.OnTapEffectCreated -= OnTapEffectCreated;
        }
    }

    public void TakeScreenshot()
    {
        IsCapturing = true;
        StartRoutine(DoStuff());
    }

    private IEnumerator DoStuff()
    {
        DisableTapEffects();
        yield return Wait.EndOfFrame;
        foreach (var ui in AllUiToHide)
        {
            ui.SetActive(false);
        }
        PixelImage capture;
        try
        {
            capture = Host.CaptureCanvas();
        }
        finally
        {
            foreach (var ui in AllUiToHide)
            {
                ui.SetActive(true);
            }
            IsCapturing = false;
        }
        Host.Log.Info("Took screenshot to: " + string.Format(CultureInfo.InvariantCulture, "{0}-{1}.png", FilenamePrefix, _screenshotNumber));
        _screenshotNumber++;
        OnScreenshotTaken?.Invoke(capture);
    }

    private void OnTapEffectCreated(GameObject effect)
    {
        if (effect.GetComponent<TapEffect>() is { } tapEffect)
        {
            _tapEffects.Add(tapEffect);
        }
    }

    private void DisableTapEffects()
    {
        _tapEffects.RemoveAll(effect => effect.GameObject.IsDestroyed);
        foreach (var effect in _tapEffects)
        {
            effect.GameObject.SetActive(false);
        }
    }
}
