using System.Collections;
using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;

namespace Tovelune.Scenes.EngineShowcase;

/// <summary>Wires the showcase's controls to their labels and runs its animations.</summary>
internal sealed class ShowcaseController : Component
{
    public static readonly ShaderProperty Phase = new("_Phase");
    public static readonly ShaderProperty Strength = new("_Strength");
    public const float DelaySeconds = 3f;

    private int _presses;

    public Button PressButton { get; set; } = null!;
    public Label PressLabel { get; set; } = null!;
    public Toggle SoundToggle { get; set; } = null!;
    public Label ToggleLabel { get; set; } = null!;
    public Slider VolumeSlider { get; set; } = null!;
    public Label SliderLabel { get; set; } = null!;
    public TextInput NameInput { get; set; } = null!;
    public Label GreetingLabel { get; set; } = null!;
    public Label DelayLabel { get; set; } = null!;
    public Material RippleMaterial { get; set; } = null!;
    public List<GameObject> Sparkles { get; } = new();

    protected override void Awake()
    {
        PressButton.OnClick.AddListener(() =>
        {
            _presses++;
            PressLabel.Text = _presses == 1 ? "Pressed once" : $"Pressed {_presses} times";
            Host.Log.Info($"Showcase button pressed ({_presses})");
        });
        SoundToggle.OnValueChanged.AddListener(on => ToggleLabel.Text = on ? "Switch: on" : "Switch: off");
        VolumeSlider.OnValueChanged.AddListener(value => SliderLabel.Text = FormatVolume(value));
        NameInput.OnValueChanged.AddListener(name => GreetingLabel.Text = name.Length == 0 ? "Hello!" : $"Hello, {name}!");
        NameInput.OnSubmit.AddListener(name => Host.Log.Info($"Showcase name submitted: {name}"));
    }

    protected override void Start()
    {
        StartRoutine(Ripple());
        Invoke(() => DelayLabel.Text = $"The delayed call ran after {DelaySeconds:0} s", DelaySeconds);
    }

    protected override void Update(float deltaSeconds)
    {
        for (var i = 0; i < Sparkles.Count; i++)
        {
            var sparkle = Sparkles[i].Transform;
            sparkle.LocalRotation = (sparkle.LocalRotation + (20f + i % 7 * 9f) * deltaSeconds) % 360f;
        }
    }

    public static string FormatVolume(float value) => string.Create(CultureInfo.InvariantCulture, $"Slider: {value * 100f:0}%");

    private IEnumerator Ripple()
    {
        var phase = 0f;
        while (true)
        {
            phase = (phase + Host.Time.DeltaSeconds * 0.5f) % 1f;
            RippleMaterial.SetFloat(Phase, phase);
            yield return null;
        }
    }
}
