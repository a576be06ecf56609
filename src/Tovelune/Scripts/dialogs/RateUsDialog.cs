using System.Collections;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Http;
using Tovelune.Platform.Settings;

namespace Tovelune.Dialogs;

/// <summary>
/// The rating prompt. A like leads to the stars: four or five (or none) open the store's rating page, one to three the
/// feedback form, as a dislike does. A sent text waits for the feedback address in a frame routine; every store visit
/// and every send counts once in <c>Game.RateUs</c> and is saved at once.
/// </summary>
public sealed class RateUsDialog : Component
{
    /// <summary>The most stars that still ask for written feedback instead of the store.</summary>
    public const int PoorRating = 3;

    public const string FeedbackField = "feedback";

    private string? _feedbackText;
    private DTObject _dtObject = null!;
    private int _rateScore;
    private CancellationTokenSource? _sending;

    [Required]
    public GameObject MainPanel { get; set; } = null!;

    [Required]
    public GameObject HatePanel { get; set; } = null!;

    [Required]
    public GameObject ThanksPanel { get; set; } = null!;

    [Required]
    public GameObject ProgressBar { get; set; } = null!;

    [Required]
    public Label RestErrorView { get; set; } = null!;

    [Required]
    public GameObject StarPanel { get; set; } = null!;

    /// <summary>The stars in order; star k (from 1) rates k.</summary>
    public List<Button> StarButtons { get; } = [];

    [Required]
    public Sprite OnStarSprite { get; set; } = null!;

    [Required]
    public Sprite OffStarSprite { get; set; } = null!;

    [Required]
    public Button LikeButton { get; set; } = null!;

    [Required]
    public Button DislikeButton { get; set; } = null!;

    [Required]
    public Button RateButton { get; set; } = null!;

    [Required]
    public TextInput FeedbackInput { get; set; } = null!;

    [Required]
    public Button SendButton { get; set; } = null!;

    [Required]
    public Button CloseButton { get; set; } = null!;

    protected override void Awake()
    {
        LikeButton.OnClick.AddListener(() => OnMainButtonClick(true));
        DislikeButton.OnClick.AddListener(() => OnMainButtonClick(false));
        for (var i = 0; i < StarButtons.Count; i++)
        {
            var number = i + 1;
            StarButtons[i].OnClick.AddListener(() => OnStarButtonClick(number));
        }
        RateButton.OnClick.AddListener(OnRateButtonClick);
        FeedbackInput.OnValueChanged.AddListener(OnGetFeedbackText);
        SendButton.OnClick.AddListener(OnSendButtonClick);
        CloseButton.OnClick.AddListener(CloseDialog);
    }

    protected override void Start()
    {
        _dtObject = DTObject.GetInstance();
        ResetStars();
    }

    /// <summary>Abandons a send in progress: its routine stops with the dialog, and the request is cancelled.</summary>
    protected override void OnDestroy()
    {
        _sending?.Cancel();
        _sending?.Dispose();
        _sending = null;
    }

    /// <summary>Leaves the first panel: a like shows the stars, a dislike the feedback form.</summary>
    public void OnMainButtonClick(bool isLike)
    {
        SoundManager.Instance.ButtonClick();
        MainPanel.SetActive(false);
        (isLike ? StarPanel : HatePanel).SetActive(true);
    }

    public void OnStarButtonClick(int number)
    {
        _rateScore = number;
        SoundManager.Instance.ButtonClick();
        ResetStars();
        for (var i = 0; i < number && i < StarButtons.Count; i++)
        {
            StarButtons[i].GetComponent<Image>()!.Sprite = OnStarSprite;
        }
    }

    /// <summary>Rating without a star counts as a good rating.</summary>
    public void OnRateButtonClick()
    {
        SoundManager.Instance.ButtonClick();
        StarPanel.SetActive(false);
        if (_rateScore <= 0 || _rateScore > PoorRating)
        {
            OnClickRateUs();
        }
        else
        {
            HatePanel.SetActive(true);
        }
    }

    public void OnClickRateUs()
    {
        SoundManager.Instance.ButtonClick();
        _dtObject.Game.RateUs += 1;
        _dtObject.SaveGame();
        ThanksPanel.SetActive(true);
        StorePages.OpenRatingPage();
    }

    public void OnGetFeedbackText(string text) => _feedbackText = text;

    public void OnSendButtonClick()
    {
        if (string.IsNullOrEmpty(_feedbackText))
        {
            SoundManager.Instance.Fail();
            return;
        }
        SoundManager.Instance.ButtonClick();
        _dtObject.Game.RateUs += 1;
        _dtObject.SaveGame();
        RestErrorView.GameObject.SetActive(false);
        ProgressBar.SetActive(true);
        StartRoutine(ApiCall(_feedbackText));
    }

    public void CloseDialog()
    {
        SoundManager.Instance.BackClick();
        GameObject.Destroy();
    }

    private void ResetStars()
    {
        foreach (var star in StarButtons)
        {
            star.GetComponent<Image>()!.Sprite = OffStarSprite;
        }
    }

    private IEnumerator ApiCall(string feedbackString)
    {
        _sending = new CancellationTokenSource();
        var send = PlatformServices.Current.Http.PostFormAsync(GameSettings.Instance.FeedbackUrl,
            [new(FeedbackField, feedbackString)], _sending.Token);
        yield return send;
        _sending.Dispose();
        _sending = null;
        ProgressBar.SetActive(false);
        if (send.Result.Error is { } error)
        {
            RestErrorView.Text = error;
            RestErrorView.GameObject.SetActive(true);
        }
        else
        {
            HatePanel.SetActive(false);
            ThanksPanel.SetActive(true);
        }
    }
}
