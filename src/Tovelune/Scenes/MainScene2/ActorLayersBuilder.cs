using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Story;
using static Tovelune.Story.ActorsArray;

namespace Tovelune.Scenes.MainScene2;

/// <summary>
/// The character on stage: body, clothes, face and hair layers stacked in the actor's place, each filling it, and the
/// actors' sprite tables by actor number, loaded trimmed as they are first shown. The morph's shader and map go with them.
/// </summary>
internal static class ActorLayersBuilder
{
    public const string MorphShader = "morph";
    public const string MorphMap = "Effects/morph_map";

    /// <summary>The actors' folders under Actors/, by actor number; 0 is nobody.</summary>
    internal static readonly string?[] Folders = [null, "yan", "julius", "henry", "hero", "friend", "mother", "barista", "iris", "teacher"];

    public sealed record Views(Image Body, Image Clothes, Image Emotion, Image Hair, GameObject ActorsArrayObj, Shader MorphShader, Sprite MorphMap);

    public static Views Build(ResourceStore resources, GameObject actorHolder, GameObject controller, GameRes tables)
    {
        var transparency = resources.LoadSprite(StoryKit.EmptyStage);
        var body = Layer(actorHolder, "NpcBody", transparency);
        var clothes = Layer(actorHolder, "NpcClothes", transparency);
        var emotion = Layer(actorHolder, "NpcEmotion", transparency);
        var hair = Layer(actorHolder, "NpcHair", transparency);
        hair.GameObject.SetActive(false);

        var arrayObject = controller.AddChild("ActorsArray");
        var actorsArray = arrayObject.AddComponent<ActorsArray>();
        actorsArray.Transparency = transparency;
        actorsArray.ActorTables = [.. Folders.Select(folder => folder is null
            ? new Actors([transparency], [], [transparency])
            : ActorOf(resources, folder, folder == "hero" ? tables.Clothes : null))];
        return new Views(body, clothes, emotion, hair, arrayObject, resources.LoadShader(MorphShader), resources.LoadSprite(MorphMap));
    }

    /// <summary>An actor's tables from its folder; the hero's outfits come from <paramref name="clothes"/>, the player's look.</summary>
    private static Actors ActorOf(ResourceStore resources, string folder, IReadOnlyList<string>? clothes)
    {
        var prefix = "Actors/" + folder + "/";
        return new Actors(
            Table(resources, [prefix + "body"]),
            Table(resources, clothes ?? Numbered(resources, prefix + "outfit_", 1)),
            Table(resources, Numbered(resources, prefix + "face_", 0)));
    }

    /// <summary>The pictures named with a number from <paramref name="first"/> up, as far as they go.</summary>
    private static List<string> Numbered(ResourceStore resources, string stem, int first)
    {
        var paths = new List<string>();
        for (var i = first; resources.SpriteExists(stem + i.ToString(CultureInfo.InvariantCulture)); i++)
        {
            paths.Add(stem + i.ToString(CultureInfo.InvariantCulture));
        }
        return paths;
    }

    private static SpriteTable Table(ResourceStore resources, IReadOnlyList<string> paths) => new(paths, resources.LoadTrimmedSprite);

    private static Image Layer(GameObject holder, string name, Sprite sprite)
    {
        var layer = Widgets.Image(holder, name, sprite);
        layer.Transform.Fill();
        layer.PreserveAspect = false;
        layer.RaycastTarget = false;
        return layer;
    }
}
