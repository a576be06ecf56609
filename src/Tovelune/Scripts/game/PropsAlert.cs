using System.Collections;
using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Platform;

namespace Tovelune.Story;

/// <summary>
/// The alert of an object the player receives or hands over: its picture, its description and a button whose caption
/// the script names by a key ("Take it", "give it", …), shown in the player's language. Its button is the way on.
/// </summary>
public sealed class PropsAlert : Component
{
    /// <summary>The caption keys of the scripts, by caption number; they are compared ignoring case.</summary>
    public static readonly string[] CaptionKeys =
    [
        "Take it", "take bag", "Feed the dog", "Give the feed", "give it", "give cakes", "Take books", "Take towel",
        "Take shampoo", "Take tea", "give a lollipop", "Give a towel", "Give a gift", "take notebooks", "Put it on",
        "Give a coffee", "show",
    ];

    private int _propsIndex;
    private string _btnText = "";

    /// <summary>The description of each prop, by prop number, in the player's language.</summary>
    public string[] PropsText { get; private set; } = [];

    /// <summary>The button captions, by caption number, in the player's language.</summary>
    public string[] PropsButtonsText { get; private set; } = [];

    [Required]
    public Image PropsImageView { get; set; } = null!;

    [Required]
    public Label PropsTextView { get; set; } = null!;

    [Required]
    public Label BtnTextView { get; set; } = null!;

    [Required]
    public Button CloseButton { get; set; } = null!;

    /// <summary>Called when the alert closes, so the line panel comes back.</summary>
    public Action? Closed { get; set; }

    public void Init(int propsIndex, string btnText)
    {
        _btnText = btnText;
        _propsIndex = propsIndex;
        PropsImageView.Sprite = Host.Resources.LoadSprite(DTObject.GetInstance().GameResources.Props[propsIndex]);
    }

    protected override void Awake() => CloseButton.OnClick.AddListener(OnCloseDialog);

    protected override void Start()
    {
        if (PlatformServices.Current.Localization.Initialization.IsDone)
        {
            ShowTexts();
            return;
        }
        StartRoutine(ShowTextsWhenReady());
    }

    /// <summary>The caption for a script's key, or the key itself when it is none of the captions.</summary>
    public string SetButtonLocales(string text)
    {
        for (var i = 0; i < CaptionKeys.Length; i++)
        {
            if (string.Equals(text, CaptionKeys[i], StringComparison.OrdinalIgnoreCase) && i < PropsButtonsText.Length)
            {
                return PropsButtonsText[i];
            }
        }
        return text;
    }

    public void OnCloseDialog()
    {
        Closed?.Invoke();
        SoundManager.Instance.ButtonClick();
        GameObject.Destroy();
    }

    private IEnumerator ShowTextsWhenReady()
    {
        yield return PlatformServices.Current.Localization.Initialization;
        ShowTexts();
    }

    private void ShowTexts()
    {
        var localization = PlatformServices.Current.Localization;
        var props = DTObject.GetInstance().GameResources.Props.Length;
        PropsText = [.. Enumerable.Range(0, props).Select(i => Text(ChoicesTexts.PropPrefix, i))];
        PropsButtonsText = [.. Enumerable.Range(0, CaptionKeys.Length).Select(i => Text(ChoicesTexts.CaptionPrefix, i))];
        PropsTextView.Text = PropsText[_propsIndex];
        BtnTextView.Text = SetButtonLocales(_btnText);

        string Text(string prefix, int index)
        {
            var key = prefix + index.ToString(CultureInfo.InvariantCulture);
            return localization.HasText(ChoicesTexts.Table, key) ? localization.GetText(ChoicesTexts.Table, key) : "";
        }
    }
}
