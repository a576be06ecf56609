using SkiaSharp;
using Tovelune.ArtGen.Catalogue;
using Tovelune.ArtGen.Core;
using Tovelune.ArtGen.Figures;
using Tovelune.ArtGen.Places;

namespace Tovelune.ArtGen.Cutscenes;

/// <summary>Every cutscene painting of the story and the two bonus storylines, with the moment each one shows.</summary>
public static class CutsceneCatalog
{
    private static readonly Expression[] Faces = Expression.Numbered.ToArray();
    private static readonly Expression Tender = Expression.Tender;
    private static readonly Expression Warm = Expression.Warm;

    private static Painting P(string name, string place, float fx, float fy, float zoom, Composition c, Character partner, int outfit) =>
        new(name, place, new SKPoint(fx, fy), zoom, c, partner, outfit);

    /// <summary>Episode cutscenes without hair variants (the heroine's hair is not seen in them).</summary>
    public static readonly IReadOnlyList<Painting> Plain =
    [
        P("ep1_1", "scene_02", 540, 900, 1.35f, Composition.Portrait, Cast.Julius, 0) with { PartnerFace = Faces[1], Effects = Effect.Petals, Light = Mood.Morning },
        P("ep1_2", "scene_07", 540, 1000, 1.4f, Composition.Portrait, Cast.Yan, 0) with { Framing = (600, 700, 2.6f, -6), PartnerFace = Faces[9], Effects = Effect.Bokeh, Light = Mood.Night },
        P("ep1_3", "scene_10", 400, 900, 1.3f, Composition.Portrait, Cast.Henry, 0) with { PartnerFace = Faces[1], Effects = Effect.Sparkles },
        P("ep1_4", "scene_03", 540, 1500, 1.5f, Composition.Hands, Cast.Yan, 1) with { HeroOutfit = 0, Effects = Effect.Bokeh },
        P("ep6_1", "scene_28", 540, 800, 1.3f, Composition.PortraitPair, Cast.Yan, 2) with { Third = Cast.Julius, PartnerFace = Faces[2], Effects = Effect.Confetti, Light = Mood.Night },
        P("ep7_1", "scene_13", 700, 1100, 1.4f, Composition.Portrait, Cast.Henry, 1) with { PartnerFace = Warm, Effects = Effect.Rain | Effect.Umbrella, Light = Mood.Rain },
        P("ep8_1", "scene_12", 540, 1300, 1.45f, Composition.Portrait, Cast.Julius, 0) with { PartnerFace = Warm, Effects = Effect.Bokeh, Light = Mood.Night },
        P("ep13_1", "scene_14", 540, 1000, 1.2f, Composition.HoodedBack, Cast.Yan, 0) with { HeroOutfit = 3, Effects = Effect.Sparkles, Light = Mood.Sunset },
        P("ep13_2", "scene_13", 300, 1200, 1.5f, Composition.Portrait, Cast.Yan, 1) with { Framing = (470, 720, 2.5f, 6), PartnerFace = Faces[3], Effects = Effect.Rain, Light = Mood.Rain },
        P("ep15_1", "scene_24", 540, 1600, 1.4f, Composition.Hands, Cast.Henry, 1) with { HeroOutfit = 12, Effects = Effect.Sparkles, Light = Mood.Night },
        P("ep15_2", "scene_29", 700, 1200, 1.3f, Composition.Portrait, Cast.Henry, 2) with { Framing = (620, 760, 1.9f, -5), PartnerFace = Faces[1], Effects = Effect.Snow, Light = Mood.Snow },
        P("ep16_1", "scene_23", 620, 820, 1.25f, Composition.Portrait, Cast.Yan, 0) with { PartnerFace = Warm, Effects = Effect.Fireworks | Effect.Hearts, Light = Mood.Dusk },
        P("ep16_2", "scene_27", 600, 900, 1.3f, Composition.Portrait, Cast.Julius, 2) with { PartnerFace = Warm, Effects = Effect.Fireworks | Effect.Sparkles, Light = Mood.Dusk },
        P("ep16_3", "scene_05", 540, 1200, 1.25f, Composition.Portrait, Cast.Henry, 2) with { PartnerFace = Faces[2], Effects = Effect.Petals | Effect.Hearts, Light = Mood.Day },
        P("ep16_4", "scene_06", 400, 1300, 1.3f, Composition.PortraitPair, Cast.Yan, 1) with { Third = Cast.Julius, PartnerFace = Faces[2], Effects = Effect.Confetti, Light = Mood.Day },
        P("ep16_5", "scene_03", 700, 1200, 1.35f, Composition.Portrait, Cast.Friend, 0) with { Framing = (600, 760, 1.7f, -3), PartnerFace = Faces[1], Effects = Effect.Sparkles },
        P("ep16_6", "scene_25", 850, 1250, 1.3f, Composition.HoodedBack, Cast.Friend, 0) with { HeroOutfit = 5, Effects = Effect.Leaves, Wash = Palette.Alpha(Palette.Navy, 0.18f), Light = Mood.Rain },
    ];

    /// <summary>Episode cutscenes with the heroine in them, painted once per hair colour.</summary>
    public static readonly IReadOnlyList<(int Episode, int Cutscene, Painting Painting)> WithHair =
    [
        (4, 1, P("ep4_1", "scene_02", 300, 1000, 1.4f, Composition.Facing, Cast.Julius, 0) with { PartnerFace = Faces[1], HeroFace = Faces[6], HeroOutfit = 2, Effects = Effect.Petals, Light = Mood.Morning }),
        (4, 2, P("ep4_2", "scene_07", 700, 900, 1.3f, Composition.SideBySide, Cast.Yan, 0) with { PartnerFace = Faces[1], HeroFace = Faces[1], HeroOutfit = 9, Effects = Effect.Bokeh, Light = Mood.Night }),
        (11, 1, P("ep11_1", "scene_10", 540, 1100, 1.5f, Composition.Close, Cast.Henry, 0) with { PartnerFace = Tender, HeroFace = Tender, HeroOutfit = 10, Effects = Effect.Sparkles }),
        (14, 1, P("ep14_1", "scene_28", 540, 600, 1.3f, Composition.Facing, Cast.Julius, 2) with { PartnerFace = Warm, HeroFace = Faces[2], HeroOutfit = 12, Effects = Effect.Confetti | Effect.Bokeh, Light = Mood.Night }),
        (15, 1, P("ep15_1", "scene_14", 540, 900, 1.35f, Composition.Lean, Cast.Yan, 1) with { PartnerFace = Tender, HeroFace = Tender, HeroOutfit = 13, Effects = Effect.Sparkles, Light = Mood.Sunset }),
        (16, 1, P("ep16_1", "scene_23", 400, 800, 1.3f, Composition.Close, Cast.Yan, 0) with { PartnerFace = Tender, HeroFace = Tender, HeroOutfit = 9, Effects = Effect.Fireworks | Effect.Hearts, Light = Mood.Dusk }),
        (16, 2, P("ep16_2", "scene_27", 800, 1000, 1.3f, Composition.Close, Cast.Julius, 2) with { PartnerFace = Tender, HeroFace = Tender, HeroOutfit = 12, Effects = Effect.Fireworks, Light = Mood.Dusk }),
        (16, 3, P("ep16_3", "scene_05", 540, 1300, 1.35f, Composition.Close, Cast.Henry, 2) with { PartnerFace = Tender, HeroFace = Tender, HeroOutfit = 1, Effects = Effect.Petals | Effect.Hearts, Light = Mood.Day }),
        (16, 4, P("ep16_4", "scene_24", 540, 1500, 1.3f, Composition.Trio, Cast.Yan, 1) with { Third = Cast.Julius, PartnerFace = Faces[2], HeroFace = Faces[2], HeroOutfit = 14, Effects = Effect.Sparkles, Light = Mood.Night }),
    ];

    /// <summary>The dreams storyline's pictures (soft, dreamy light).</summary>
    public static readonly IReadOnlyList<Painting> Special =
    [
        P("sp1_1", "scene_17", 540, 800, 1.3f, Composition.Portrait, Cast.Yan, 1) with { PartnerFace = Faces[1], Effects = Effect.Hearts, Wash = Palette.Alpha(Palette.Lilac, 0.18f) },
        P("sp2_1", "background_wardrobe", 540, 900, 1.3f, Composition.Portrait, Cast.Julius, 1) with { PartnerFace = Faces[9], Effects = Effect.Sparkles, Light = Mood.Morning },
        P("sp3_1", "scene_22", 540, 1500, 1.4f, Composition.Hands, Cast.Henry, 0) with { HeroOutfit = 1, Effects = Effect.Petals, Light = Mood.Morning },
        P("sp5_1", "scene_21", 540, 1000, 1.35f, Composition.Portrait, Cast.Henry, 0) with { PartnerFace = Faces[7], Effects = Effect.Sparkles, Light = Mood.Day },
        P("sp5_2", "scene_16", 540, 900, 1.3f, Composition.PortraitPair, Cast.Henry, 1) with { Third = Cast.Yan, PartnerFace = Faces[1], Effects = Effect.Bokeh, Light = Mood.Night },
        P("sp6", "scene_09", 540, 1300, 1.3f, Composition.Portrait, Cast.Friend, 0) with { PartnerFace = Faces[2], Effects = Effect.Sparkles, Light = Mood.Morning },
        P("sp7_1", "scene_29", 540, 1100, 1.25f, Composition.HoodedBack, Cast.Yan, 0) with { HeroOutfit = 10, Effects = Effect.Snow, Light = Mood.Snow },
        P("sp7_2", "scene_08", 540, 1200, 1.4f, Composition.Portrait, Cast.Yan, 1) with { Framing = (560, 720, 2.3f, -10), PartnerFace = Faces[6], Effects = Effect.Hearts, Light = Mood.Golden },
        P("sp10", "scene_06", 400, 1200, 1.35f, Composition.Portrait, Cast.Julius, 1) with { PartnerFace = Faces[2], Effects = Effect.Sparkles, Light = Mood.Day },
        P("sp5_3", "scene_18", 540, 800, 1.3f, Composition.Portrait, Cast.Julius, 2) with { PartnerFace = Faces[3], Effects = Effect.Bokeh, Light = Mood.Morning },
        P("sp12", "scene_09", 300, 1000, 1.5f, Composition.Portrait, Cast.Henry, 2) with { Framing = (420, 720, 1.8f, 5), PartnerFace = Faces[2], Effects = Effect.Hearts, Light = Mood.Morning },
        P("sp13", "scene_12", 540, 1500, 1.5f, Composition.Hands, Cast.Julius, 0) with { HeroOutfit = 12, Effects = Effect.Bokeh | Effect.Sparkles, Light = Mood.Night },
        P("sp14", "scene_15", 540, 900, 1.3f, Composition.Portrait, Cast.Yan, 2) with { Framing = (560, 680, 2.6f, 0), PartnerFace = Faces[4], Light = Mood.Day },
        P("sp15", "scene_11", 540, 1000, 1.3f, Composition.PortraitPair, Cast.Henry, 0) with { Third = Cast.Julius, PartnerFace = Faces[1], Effects = Effect.Sparkles, Light = Mood.Day },
        P("sp17", "scene_25", 540, 1000, 1.3f, Composition.Portrait, Cast.Julius, 2) with { Framing = (640, 760, 1.8f, -7), PartnerFace = Warm, Effects = Effect.Leaves, Light = Mood.Golden },
        P("sp20_1", "scene_24", 540, 1500, 1.3f, Composition.Portrait, Cast.Henry, 1) with { PartnerFace = Warm, Effects = Effect.Sparkles, Light = Mood.Night },
        P("sp20_2", "scene_18", 300, 1000, 1.45f, Composition.Portrait, Cast.Yan, 0) with { Framing = (440, 660, 2.4f, 8), PartnerFace = Faces[5], Effects = Effect.None, Light = Mood.Morning },
        P("sp21_1", "scene_23", 540, 900, 1.25f, Composition.HoodedBack, Cast.Julius, 2) with { HeroOutfit = 3, Effects = Effect.Fireworks, Light = Mood.Dusk },
    ];

    /// <summary>The second bonus storyline: Iris's chapters.</summary>
    public static readonly IReadOnlyList<Painting> Im =
    [
        P("im1", "scene_16", 540, 1000, 1.35f, Composition.Portrait, Cast.Iris, 1) with { Framing = (620, 700, 2.4f, -8), PartnerFace = Faces[9], Effects = Effect.Bokeh, Light = Mood.Night },
        P("im2", "scene_28", 540, 900, 1.3f, Composition.PortraitPair, Cast.Iris, 1) with { Third = Cast.Yan, PartnerFace = Faces[1], Effects = Effect.Confetti, Light = Mood.Night },
        P("im3", "scene_22", 540, 1000, 1.3f, Composition.Portrait, Cast.Iris, 0) with { PartnerFace = Faces[1], Effects = Effect.Petals, Light = Mood.Morning },
        P("im4", "scene_07", 300, 1000, 1.4f, Composition.Portrait, Cast.Iris, 0) with { Framing = (460, 800, 1.8f, 4), PartnerFace = Faces[3], Effects = Effect.Bokeh, Light = Mood.Night },
        P("im5", "scene_27", 540, 1400, 1.4f, Composition.Hands, Cast.Iris, 1) with { HeroOutfit = 6, Effects = Effect.Sparkles, Light = Mood.Dusk },
    ];

    public static IEnumerable<Picture> All(string group)
    {
        int w = PlaceCatalog.Width, h = PlaceCatalog.Height;
        foreach (var p in Plain)
            yield return new Picture("Cutscenes/" + p.Name, w, h, group, c => PaintingPainter.Paint(c, p, HairColours.Dark)) { Opaque = true, Thumbnails = ["CutscenesThumb/" + p.Name] };
        foreach (var (episode, cutscene, p) in WithHair)
        {
            string dark = GamePaths.HairCutsceneName(episode, cutscene, GamePaths.HairCutscenes.First(x => x.Episode == episode && x.Cutscene == cutscene).DarkName);
            var names = GamePaths.LightHairNames.Select(n => GamePaths.HairCutsceneName(episode, cutscene, n)).Prepend(dark).ToList();
            for (int i = 0; i < 4; i++)
            {
                var colour = HairColours.InTableOrder[i];
                yield return new Picture("Cutscenes/" + names[i], w, h, group, c => PaintingPainter.Paint(c, p, colour)) { Opaque = true, Thumbnails = ["CutscenesThumb/" + names[i]] };
            }
        }
        foreach (var p in Special)
            yield return new Picture("SpecCutscenes/" + p.Name, w, h, group, c => PaintingPainter.Paint(c, p, HairColours.Dark)) { Opaque = true, Thumbnails = ["SpecCutscenes/" + p.Name + "t"] };
        foreach (var p in Im)
            yield return new Picture("ImCutscenes/" + p.Name, w, h, group, c => PaintingPainter.Paint(c, p, HairColours.Dark)) { Opaque = true, Thumbnails = ["ImCutscenes/" + p.Name + "t"] };
    }
}
