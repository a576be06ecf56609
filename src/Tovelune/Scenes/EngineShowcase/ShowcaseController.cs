/*
 * Drives the showcase through three paths. Awake subscribes handlers that turn control events into
 * label texts, log lines and sound; Start launches the endless ripple and one delayed label
 * change; Update turns the sparkles by the frame time. The controls, labels, material and audio
 * sources are assigned from outside and must be set before Awake, which dereferences the controls
 * at once.
 */
using System.Collections;
using System.Globalization;
using Tovelune.Engine.Audio;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;

namespace Tovelune.Scenes.EngineShowcase;

/// <summary>Wires the showcase's controls to their labels and runs its animations.</summary>
internal sealed class ShowcaseController : Component
{
    public static readonly ShaderProperty Phase = new("_Phase");
    public static readonly ShaderProperty Strength = new("_Strength");
    /// <summary>
    /// Used both as the wait and in the label, where the format shows whole seconds only.
    /// </summary>
    public const float DelaySeconds = 3f;

    /// <summary>The interface effects, played in turn by the effect button.</summary>
    public static readonly string[] EffectPaths =
        ["Music/button_click", "Music/back_click", "Music/success", "Music/fail", "Music/book", "Music/gift", "Music/dress"];

    public const string MusicPath = "Music/1_menu";

    private int _presses;
    /// <summary>
    /// Index of the effect the next press plays; stays within EffectPaths.
    /// </summary>
    private int _nextEffect;

    [Required]
    public Button PressButton { get; set; } = null!;
    [Required]
    public Label PressLabel { get; set; } = null!;
    [Required]
    public Toggle SoundToggle { get; set; } = null!;
    [Required]
    public Label ToggleLabel { get; set; } = null!;
    [Required]
    public Slider VolumeSlider { get; set; } = null!;
    [Required]
    public Label SliderLabel { get; set; } = null!;
    [Required]
    public TextInput NameInput { get; set; } = null!;
    [Required]
    public Label GreetingLabel { get; set; } = null!;
    [Required]
    public Label DelayLabel { get; set; } = null!;
    [Required]
    public Material RippleMaterial { get; set; } = null!;
    [Required]
    public Button MusicButton { get; set; } = null!;
    [Required]
    public Button EffectButton { get; set; } = null!;
    [Required]
    public AudioSource Music { get; set; } = null!;
    [Required]
    public AudioSource Effects { get; set; } = null!;
    /// <summary>
    /// Filled from outside and read again on every update, so objects may be added later; an empty
    /// list simply turns nothing.
    /// </summary>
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
        // An empty name gets its own greeting, which avoids a dangling comma.
        NameInput.OnValueChanged.AddListener(name => GreetingLabel.Text = name.Length == 0 ? "Hello!" : $"Hello, {name}!");
        NameInput.OnSubmit.AddListener(name => Host.Log.Info($"Showcase name submitted: {name}"));
        MusicButton.OnClick.AddListener(ToggleMusic);
        EffectButton.OnClick.AddListener(PlayNextEffect);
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
            // Speeds repeat every seven sparkles: index 0 turns 20 degrees a second, index 6 turns
            // 74, and index 7 is back at 20. The remainder keeps the angle from growing without
            // limit.
            sparkle.LocalRotation = (sparkle.LocalRotation + (20f + i % 7 * 9f) * deltaSeconds) % 360f;
        }
    }

    private void ToggleMusic()
    {
        // Asks the source itself rather than keeping a flag, so the button follows the actual
        // playback state.
        if (Music.IsPlaying)
        {
            Music.Stop();
            return;
        }
        Music.Clip = Host.Resources.LoadClip(MusicPath);
        Music.Play();
    }

    private void PlayNextEffect()
    {
        var path = EffectPaths[_nextEffect];
        // Advances before loading and wraps after the last path: 6 becomes 0. Should the load
        // throw, the next press still moves on to the following effect.
        _nextEffect = (_nextEffect + 1) % EffectPaths.Length;
        Effects.PlayOneShot(Host.Resources.LoadClip(path));
        Host.Log.Info($"Showcase effect played: {path}");
    }

    /// <summary>
    /// Expects a fraction and rounds it to a whole percent: 0.256 gives "Slider: 26%". The
    /// invariant culture keeps the text the same on every system.
    /// </summary>
    public static string FormatVolume(float value) => string.Create(CultureInfo.InvariantCulture, $"Slider: {value * 100f:0}%");

    private IEnumerator Ripple()
    {
        var phase = 0f;
        while (true)
        {
            // Gains 0.5 a second, so one cycle takes two seconds; the remainder keeps the phase
            // below 1, as 1.005 becomes 0.005.
            phase = (phase + Host.Time.DeltaSeconds * 0.5f) % 1f;
            RippleMaterial.SetFloat(Phase, phase);
            // Hands control back on each pass; without it the endless loop would never return.
            yield return null;
        }
    }
}
