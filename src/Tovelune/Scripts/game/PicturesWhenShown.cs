using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;

namespace Tovelune.Story;

/// <summary>
/// Gives images of a panel their pictures only when the panel is first shown, so a scene does not decode pictures for
/// a panel that may stay hidden (the avatar panel waits for the hero's first line). While the panel shows, a picture
/// is given at once.
/// </summary>
public sealed class PicturesWhenShown : Component
{
    private readonly Dictionary<Image, Func<Sprite>> _waiting = [];

    /// <summary>Puts <paramref name="load"/>'s picture on <paramref name="image"/> now if the panel shows, else when it first does.</summary>
    public void Set(Image image, Func<Sprite> load)
    {
        if (GameObject.ActiveInHierarchy)
        {
            _waiting.Remove(image);
            image.Sprite = load();
        }
        else
        {
            _waiting[image] = load;
        }
    }

    protected override void OnEnable()
    {
        foreach (var (image, load) in _waiting)
        {
            image.Sprite = load();
        }
        _waiting.Clear();
    }
}
