using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;

namespace Tovelune.Ui;

/// <summary>
/// One place of the gallery's grid: an unlocked picture's thumbnail, which opens it when tapped, or a locked place
/// (index and marker −1). A tap goes to the screen's controller through the callback given at <see cref="Init"/>.
/// </summary>
public sealed class GalleryItem : Component
{
    private Action<int, int>? _galleryManager;
    private int _index = -1;
    private int _hairID = -1;

    [Required]
    public Image ImageView { get; set; } = null!;

    /// <summary>The place's button; a tap on it is passed on.</summary>
    [Required]
    public Button Button { get; set; } = null!;

    /// <summary>The picture's position in its source list, or −1 for a locked place.</summary>
    public int Index => _index;

    /// <summary>Which list and table the picture comes from, or −1 for a locked place.</summary>
    public int HairID => _hairID;

    /// <param name="galleryManager">The controller's handler of a tap: it gets the index and the marker.</param>
    /// <param name="index">The picture's position in its source list, or −1.</param>
    /// <param name="hairID">The picture's marker, or −1.</param>
    /// <param name="sceneSprite">The thumbnail, or the locked place's picture.</param>
    public void Init(Action<int, int> galleryManager, int index, int hairID, Sprite sceneSprite)
    {
        _galleryManager = galleryManager;
        _index = index;
        _hairID = hairID;
        ImageView.Sprite = sceneSprite;
    }

    protected override void Awake() => Button.OnClick.AddListener(OnClick);

    private void OnClick() => _galleryManager?.Invoke(_index, _hairID);
}
