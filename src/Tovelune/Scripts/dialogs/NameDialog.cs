using System.Collections;
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;

namespace Tovelune.Dialogs;

/// <summary>
/// The player character's name: a one-line field whose placeholder offers a name, and an accept button that saves it.
/// An emptied field never empties the name: the last text it held is kept.
/// </summary>
public sealed class NameDialog : Component
{
    private DTObject _dtObject = null!;
    private string _playerName = Constants.DefaultPlayerName;

    [Required]
    public TextInput NameInputField { get; set; } = null!;

    [Required]
    public Button AcceptButton { get; set; } = null!;

    protected override void Awake()
    {
        _dtObject = DTObject.GetInstance();
        NameInputField.OnValueChanged.AddListener(OnNameValueChanged);
        NameInputField.OnEndEdit.AddListener(OnNameEndEdit);
        NameInputField.OnSubmit.AddListener(OnGetPlayerName);
        AcceptButton.OnClick.AddListener(OnClickAcceptButton);
    }

    protected override void Start() => StartRoutine(ShowStoredName());

    public void OnNameValueChanged(string text) => PlayerNameProcessing(text);

    public void OnNameEndEdit(string text) => PlayerNameProcessing(text);

    public void OnGetPlayerName(string text) => PlayerNameProcessing(text);

    public void OnClickAcceptButton()
    {
        if (_playerName == Constants.DefaultPlayerName)
        {
            _playerName = PlaceholderText();
        }
        _dtObject.Game.PlayerName = _playerName;
        _dtObject.SaveGame();
        SoundManager.Instance.ButtonClick();
        GameObject.Destroy();
    }

    /// <summary>
    /// Keeps at most <see cref="Constants.PlayerNameMaxLength"/> UTF-16 units, one fewer when the cut would split a
    /// character made of two units, so a stored name is always whole text. The name field cuts by the same rule, so the
    /// player sees what is stored.
    /// </summary>
    public static string Shorten(string text) => TextLimit.Cut(text, Constants.PlayerNameMaxLength);

    private void PlayerNameProcessing(string text)
    {
        if (text.Length == 0)
        {
            return;
        }
        _playerName = Shorten(text);
    }

    private string PlaceholderText() => NameInputField.Placeholder?.GetComponent<Label>()?.Text ?? Constants.DefaultPlayerName;

    private IEnumerator ShowStoredName()
    {
        yield return PlatformServices.Current.Localization.Initialization;
        _playerName = _dtObject.Game.PlayerName ?? Constants.DefaultPlayerName;
        if (_playerName != Constants.DefaultPlayerName)
        {
            NameInputField.SetTextWithoutNotify(_playerName);
        }
    }
}
