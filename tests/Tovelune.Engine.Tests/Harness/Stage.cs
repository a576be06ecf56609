using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Scenes;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.Harness;

/// <summary>Starts a headless game on a scene built by the test, and places boxes on the canvas by their corners.</summary>
internal static class Stage
{
    public const string SceneName = "Stage";

    /// <summary>A game whose first scene is built by <paramref name="build"/>; its first frame has run.</summary>
    public static HeadlessGame Open(Action<Scene> build, HeadlessOptions? options = null) =>
        new(host =>
        {
            host.Scenes.Register(SceneName, scene => build(scene));
            host.Scenes.Load(SceneName);
        }, options);

    /// <summary>A game whose scene is one root, "Canvas", covering the whole canvas.</summary>
    public static HeadlessGame OpenCanvas(Action<GameObject> build, HeadlessOptions? options = null) =>
        Open(scene => build(Canvas(scene)), options);

    public static GameObject Canvas(Scene scene, string name = "Canvas")
    {
        var root = scene.AddRoot(name);
        root.Transform.Fill();
        return root;
    }

    /// <summary>An object placed by its top-left corner in its parent's rectangle.</summary>
    public static GameObject At(GameObject node, float x, float y, float width, float height)
    {
        node.Transform.Place(Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        return node;
    }

    /// <summary>A plain white picture at a place of its parent.</summary>
    public static Image Box(GameObject parent, string name, float x, float y, float width, float height)
    {
        var image = Widgets.Image(parent, name, color: Color.White);
        At(image.GameObject, x, y, width, height);
        return image;
    }

    /// <summary>The centre of an object's rectangle on the canvas.</summary>
    public static Vector2 CentreOf(GameObject node) => node.Transform.WorldBounds().Center;
}
