using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Main;

namespace Tovelune.Ui;

/// <summary>
/// The bar at the top of a screen: the gems and feathers counters with the store's plus button, and the menu or
/// settings button. Its buttons go to the frame of its scene, found on the object tagged as the scene's controller.
/// </summary>
public sealed class TopBar : Component
{
    public const string Tag = "TopBar";

    private CommonScript? _sceneFrame;

    [Required]
    public Label CurrencyNumberView { get; set; } = null!;

    /// <summary>The feathers counter; a bar without one shows no counts at all.</summary>
    public Label? FeathersNumberView { get; set; }

    [Required]
    public GameObject MenuButton { get; set; } = null!;

    [Required]
    public GameObject SettingsButton { get; set; } = null!;

    [Required]
    public Button PlusButton { get; set; } = null!;

    protected override void Awake()
    {
        _sceneFrame = Host.FindWithTag(CommonScript.ControllerTag)?.GetComponent<CommonScript>();
        if (_sceneFrame is null)
        {
            Host.Log.Error($"The top bar of scene \"{Host.Scenes.ActiveSceneName}\" finds no frame on an object tagged \"{CommonScript.ControllerTag}\"; its buttons do nothing.");
        }
        PlusButton.OnClick.AddListener(OnPlusClick);
        MenuButton.GetComponent<Button>()?.OnClick.AddListener(OnMenuButtonClick);
        SettingsButton.GetComponent<Button>()?.OnClick.AddListener(OnSettingsClick);
    }

    protected override void Start() => UpdateBar();

    public void UpdateBar()
    {
        if (FeathersNumberView is null)
        {
            return;
        }
        var game = DTObject.GetInstance().Game;
        CurrencyNumberView.Text = game.Diamonds.ToString(CultureInfo.InvariantCulture);
        FeathersNumberView.Text = game.Feathers.ToString(CultureInfo.InvariantCulture);
    }

    public void OnPlusClick() => _sceneFrame?.OpenStoreDialog();

    public void OnSettingsClick() => _sceneFrame?.OpenSettingsDialog();

    public void OnMenuButtonClick() => _sceneFrame?.OnBackButtonClick(0);

    public void HideMenuButton() => MenuButton.SetActive(false);

    public void ShowSettingsButton() => SettingsButton.SetActive(true);
}
