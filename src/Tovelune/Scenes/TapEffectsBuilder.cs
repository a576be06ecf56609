using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Ui;

namespace Tovelune.Scenes;

/// <summary>
/// The touch effects of every screen: a layer over the whole canvas, last on the persistent services' object so that
/// effects show above every scene's content, dialogs and the toast, and take no tap.
/// </summary>
internal static class TapEffectsBuilder
{
    public const string ObjectName = "TapEffects";
    public const string EffectName = "TapEffect";
    public const string TapBulb = "UI/tap_bulb";

    /// <summary>The effect's size at full scale, in canvas units: its bright core is a quarter of it, about a fingertip at half scale.</summary>
    public static readonly Vector2 BulbSize = new(320f, 320f);

    public static TapEffectManager Build(ResourceStore resources, GameObject parent)
    {
        var layer = new GameObject(ObjectName);
        layer.Transform.Fill();
        var manager = layer.AddComponent<TapEffectManager>();
        manager.MainContent = layer;
        manager.TapEffectTemplate = new Template(EffectName, () => Effect(resources));
        layer.SetParent(parent);
        return manager;
    }

    private static GameObject Effect(ResourceStore resources)
    {
        var root = new GameObject(EffectName);
        // Placed by its centre from the layer's top-left corner: the touch point in canvas units.
        root.Transform.Place(Vector2.Zero, Vector2.Zero, BulbSize);
        root.Transform.Pivot = new Vector2(0.5f, 0.5f);
        var bulb = Widgets.Image(root, "Bulb", UiKit.Load(resources, TapBulb));
        bulb.Transform.Fill();
        bulb.RaycastTarget = false;
        root.AddComponent<TapEffect>().BulbEffectImage = bulb;
        return root;
    }
}
