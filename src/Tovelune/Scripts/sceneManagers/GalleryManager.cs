using System.Collections;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Timing;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Share;
using Tovelune.Ui;

namespace Tovelune.SceneManagers;

/// <summary>
/// The gallery: every cutscene picture the player has unlocked, as thumbnails in a grid followed by locked places up to
/// <see cref="Constants.CutscenesQuantity"/>; a tap opens the full picture over the grid, and from there it can be
/// shared as a capture of the screen. Of the colour variants of one hair-dependent cutscene only the one unlocked last
/// is listed. The gallery only reads the save record.
/// </summary>
public sealed class GalleryManager : Component
{
    public const string TextTable = "Gallery";
    public const string ShareFileName = "tvl.png";
    public const string ShareSubject = "Game: Zudizaz Idiv Azod";
    public const string ShareText = "Picture from gallery!";

    private DTObject _dtObject = null!;
    private readonly List<CutScPurify> _cutscenesData = [];
    private List<CutSc> _dreamsScenesData = [];
    private List<CutSc> _imScenesData = [];
    private string _resImagePath = "";
    private bool _listensToScreenshots;

    /// <summary>The container of the grid's places.</summary>
    [Required]
    public GameObject ListViewContent { get; set; } = null!;

    /// <summary>One place; its root carries a <see cref="GalleryItem"/>.</summary>
    [Required]
    public Template GalleryItemTemplate { get; set; } = null!;

    /// <summary>The full-picture view, shown over the grid.</summary>
    [Required]
    public GameObject ImageAlert { get; set; } = null!;

    [Required]
    public Image ImageView { get; set; } = null!;

    /// <summary>The picture of a locked place.</summary>
    [Required]
    public Sprite DenySprite { get; set; } = null!;

    [Required]
    public Button ShareButton { get; set; } = null!;

    [Required]
    public Screenshot ScreenShot { get; set; } = null!;

    /// <summary>The resource path of the picture last opened in the full view.</summary>
    public string ResImagePath => _resImagePath;

    protected override void Awake() => _dtObject = DTObject.GetInstance();

    protected override void Start()
    {
        var game = _dtObject.Game;
        _dreamsScenesData = game.DreamsScArr;
        _imScenesData = game.ImScArr;
        MergeColourVariants(game.CutScArr);
        BuildGrid();
    }

    protected override void OnDestroy()
    {
        ScreenShot.OnScreenshotTaken -= OnScreenshotTaken;
        PicturesOfLeftScene.ReleaseWhenTheNextSceneStands(Host);
    }

    /// <summary>
    /// Which cutscene of its episode a hair-dependent picture belongs to: its four colour variants share the number.
    /// −1 for a plain picture, 0 for an index out of range.
    /// </summary>
    public static int GetSceneNumber(bool isHair, int index) => (isHair, index) switch
    {
        (false, _) => -1,
        (_, < 0) => 0,
        (_, <= 4) => 1,
        (_, <= 8) => 2,
        (_, <= 12) => 3,
        (_, <= 16) => 4,
        _ => 0,
    };

    public void OnItemClick(int index, int hairID)
    {
        if (index < 0)
        {
            return;
        }
        SoundManager.Instance.ButtonClick();
        var res = _dtObject.GameResources;
        string? path = hairID switch
        {
            0 => res.CutscenesSprites[_cutscenesData[index].Ep]![_cutscenesData[index].Index],
            1 => res.CutscenesWithHairSprites[_cutscenesData[index].Ep]![_cutscenesData[index].Index],
            Constants.GalleryDreamIndex => res.CutscenesSpecial[_dreamsScenesData[index].Index],
            Constants.GalleryImIndex => res.CutscenesIm[_imScenesData[index].Index],
            _ => null,
        };
        if (path is not null)
        {
            _resImagePath = path;
            ImageView.Sprite = Host.Resources.LoadSprite(path);
        }
        ImageAlert.SetActive(true);
    }

    public void OnClosePicture() => ImageAlert.SetActive(false);

    public void OnShareButtonClick()
    {
        SoundManager.Instance.ButtonClick();
        ShareButton.Interactable = false;
        ScreenShot.TakeScreenshot();
        if (!_listensToScreenshots)
        {
            // Registered once, so that each capture leads to exactly one share.
            ScreenShot.OnScreenshotTaken += OnScreenshotTaken;
            _listensToScreenshots = true;
        }
    }

    /// <summary>
    /// Walks the story pictures from the last unlocked to the first, keeping every plain one and, of each
    /// hair-dependent cutscene, the variant met first on that walk; then turns the list back into unlocking order.
    /// </summary>
    private void MergeColourVariants(List<CutSc> unlocked)
    {
        for (var i = unlocked.Count - 1; i >= 0; i--)
        {
            var c = unlocked[i];
            var p = new CutScPurify(c.Hair, c.Ep, c.Index, GetSceneNumber(c.Hair == 1, c.Index));
            if (c.Hair != 0 && _cutscenesData.Contains(p))
            {
                continue;
            }
            _cutscenesData.Add(p);
        }
        _cutscenesData.Reverse();
    }

    private void BuildGrid()
    {
        var res = _dtObject.GameResources;
        for (var i = 0; i < _cutscenesData.Count; i++)
        {
            var e = _cutscenesData[i];
            var thumb = e.Hair != 0 ? res.ThumbWithHairSprites[e.Ep]![e.Index] : res.ThumbSprites[e.Ep]![e.Index];
            AddPlace(i, e.Hair, Host.Resources.LoadSprite(thumb));
        }
        for (var i = 0; i < _dreamsScenesData.Count; i++)
        {
            AddPlace(i, _dreamsScenesData[i].Hair, Host.Resources.LoadSprite(res.ThumbCutscenesSpecial[_dreamsScenesData[i].Index]));
        }
        for (var i = 0; i < _imScenesData.Count; i++)
        {
            AddPlace(i, _imScenesData[i].Hair, Host.Resources.LoadSprite(res.ThumbCutscenesIm[_imScenesData[i].Index]));
        }
        var locked = Constants.CutscenesQuantity - _cutscenesData.Count - _dreamsScenesData.Count - _imScenesData.Count;
        for (var i = 0; i < locked; i++)
        {
            AddPlace(-1, -1, DenySprite);
        }
    }

    private void AddPlace(int index, int hairID, Sprite sprite) =>
        GalleryItemTemplate.Instantiate(ListViewContent).GetComponent<GalleryItem>()!.Init(OnItemClick, index, hairID, sprite);

    private void OnScreenshotTaken(PixelImage capture) => StartRoutine(SharePicture(capture));

    private IEnumerator SharePicture(PixelImage capture)
    {
        yield return Wait.EndOfFrame;
        var url = PlatformServices.Current.Device.IsAndroid ? Constants.AndroidStoreUrlShare : Constants.IOSStoreUrlShare;
        var request = new ShareRequest(capture, ShareFileName, ShareSubject, ShareText, url);
        PlatformServices.Current.Share.Share(request, OnShareFinished);
    }

    private void OnShareFinished(ShareResult result)
    {
        if (GameObject.IsDestroyed)
        {
            return;
        }
        ShareButton.Interactable = true;
        if (!result.Shared)
        {
            SoundManager.Instance.Fail();
            GetComponent<CommonScript>()!.ShowWarningAlert(PlatformServices.Current.Localization.GetText(TextTable, "ShareFailed"));
        }
    }
}
