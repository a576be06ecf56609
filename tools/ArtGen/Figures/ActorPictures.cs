/*
 * Names the stacked pictures of the cast and pairs each name with the call that paints it. All
 * walks Cast.All, builds one Skeleton per character and hands it to the painters of that
 * character's body, outfits and faces, so those layers share one pose. ContactStacks paints
 * nothing: it lists file names in the order body, clothes, face, hair, using the same Body, Outfit
 * and Face helpers, so a changed actor path reaches both.
 */
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Figures;

/// <summary>
/// The stage pictures: per character "Actors/&lt;folder&gt;/body", "outfit_&lt;n&gt;" (from 1) and "face_&lt;k&gt;" (from 0), and the
/// hero's clothes and hair under "Clothes/" and "Hair/". All share the actor canvas, so any stack of them aligns.
/// </summary>
public static class ActorPictures
{
    public static string Body(Character c) => $"Actors/{c.Folder}/body";

    public static string Outfit(Character c, int number) => $"Actors/{c.Folder}/outfit_{number}";

    public static string Face(Character c, int number) => $"Actors/{c.Folder}/face_{number}";

    public static IEnumerable<Picture> All(string group)
    {
        const int w = Skeleton.CanvasWidth, h = Skeleton.CanvasHeight;
        foreach (var c in Cast.All)
        {
            var character = c;
            // The hero's body is painted without hair because her hair is a separate picture laid
            // on top; her faces are told the same through this flag.
            bool ownHair = character == Cast.Hero;
            var sk = new Skeleton(character.Look, Pose.StageFor(character.Look));
            yield return new Picture(Body(character), w, h, group, canvas => FigurePainter.Body(canvas, sk, withHair: !ownHair));
            for (int i = 0; i < character.Outfits.Count; i++)
            {
                // Declared inside the loop so that each paint callback keeps its own outfit; a
                // callback that captured i would see whatever value the loop had reached by the
                // time it ran.
                var outfit = character.Outfits[i];
                yield return new Picture(Outfit(character, i + 1), w, h, group, canvas => FigurePainter.Outfit(canvas, sk, outfit));
            }
            for (int k = 0; k < character.Faces; k++)
            {
                // Faces must not exceed the ten entries of Expression.Numbered, or this index
                // throws.
                var expression = Expression.Numbered[k];
                yield return new Picture(Face(character, k), w, h, group, canvas => FigurePainter.Face(canvas, sk, expression, ownHair));
            }
        }
        var hero = new Skeleton(Cast.Hero.Look, Pose.StageFor(Cast.Hero.Look));
        foreach (var (name, outfit) in Cast.HeroClothes)
            yield return new Picture("Clothes/" + name, w, h, group, canvas => FigurePainter.Outfit(canvas, hero, outfit));
        foreach (var (name, style, colour) in Cast.HeroHair)
            yield return new Picture("Hair/" + name, w, h, group, canvas => FigurePainter.Hair(canvas, hero, colour, style));
    }

    /// <summary>Stacks for the contact sheet: every outfit over the body, every face over the first outfit.</summary>
    public static IEnumerable<IReadOnlyList<string>> ContactStacks()
    {
        foreach (var c in Cast.All)
        {
            bool hero = c == Cast.Hero;
            string hair = hero ? "Hair/" + Cast.HeroHair[0].Name : "";
            // The hero's Outfits list is empty, so her faces are shown over the fourth clothes
            // entry, avatar_clothes4. Other characters need at least one outfit for this path to
            // name a real picture.
            string firstOutfit = hero ? "Clothes/" + Cast.HeroClothes[3].Name : Outfit(c, 1);
            yield return Stack(Body(c), hero ? hair : null);
            for (int i = 0; i < c.Outfits.Count; i++)
                yield return Stack(Body(c), Outfit(c, i + 1), Face(c, 0));
            for (int k = 0; k < c.Faces; k++)
                yield return Stack(Body(c), firstOutfit, Face(c, k), hero ? hair : null);
        }
        var heroBody = Body(Cast.Hero);
        // The remainder spreads 8 hairs over 15 clothes: entry 7 gets hair 7, entry 8 starts again
        // at hair 0.
        for (int i = 0; i < Cast.HeroClothes.Count; i++)
            yield return Stack(heroBody, "Clothes/" + Cast.HeroClothes[i].Name, Face(Cast.Hero, 1), "Hair/" + Cast.HeroHair[i % Cast.HeroHair.Count].Name);
        foreach (var (name, _, _) in Cast.HeroHair)
            yield return Stack(heroBody, "Clothes/" + Cast.HeroClothes[0].Name, Face(Cast.Hero, 0), "Hair/" + name);
    }

    /// <summary>
    /// Drops null and empty entries, so callers can pass an optional hair layer, and keeps the
    /// order of the rest.
    /// </summary>
    private static IReadOnlyList<string> Stack(params string?[] paths) => paths.Where(p => !string.IsNullOrEmpty(p)).Select(p => p! + ".png").ToList();
}
