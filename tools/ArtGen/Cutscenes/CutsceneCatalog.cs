/*
 * Lists the cutscene paintings as data and turns them into pictures. P builds the required part of
 * a Painting, with clauses add what differs, and the results sit in four lists. All walks these
 * lists and yields Pictures whose Paint action calls PaintingPainter later, when something renders
 * them. Plain, Special and Im give one picture per entry, WithHair gives four, one per hair
 * colour. The static fields are set from top to bottom, so the faces and the scarf colour must
 * stay above the lists that use them.
 */
using SkiaSharp;
using Tovelune.ArtGen.Catalogue;
using Tovelune.ArtGen.Core;
using Tovelune.ArtGen.Figures;
using Tovelune.ArtGen.Places;

namespace Tovelune.ArtGen.Cutscenes;

/// <summary>Every cutscene painting of the story and the two bonus storylines, with the moment each one shows.</summary>
public static class CutsceneCatalog
{
    /// <summary>
    /// The lists pick a face by position, counted from zero, so moving an entry of
    /// Expression.Numbered changes each painting that uses its index. They reach up to Faces[9];
    /// with fewer than ten entries the type would fail to initialise. A clause such as Faces[6]
    /// with { LookX = 0 } makes a changed copy and leaves the shared entry alone.
    /// </summary>
    private static readonly Expression[] Faces = Expression.Numbered.ToArray();
    private static readonly Expression Tender = Expression.Tender;
    private static readonly Expression Warm = Expression.Warm;

    /// <summary>
    /// Packs fx and fy into one point, so the ep1_1 row gets the point (540, 900) at zoom 1.35.
    /// What a row does not set in its with clause keeps the default of Painting. The outfit number
    /// goes with the partner; the heroine's is set apart through HeroOutfit. In Plain, Special and
    /// Im the name also becomes the file name, so it must be unique within its list.
    /// </summary>
    private static Painting P(string name, string place, float fx, float fy, float zoom, Composition c, Character partner, int outfit) =>
        new(name, place, new SKPoint(fx, fy), zoom, c, partner, outfit);

    /// <summary>
    /// This face and the next three are written out in full, so editing one affects only the rows
    /// that name it: Afraid serves ep13_2, Singing im1, Teary ep16_6 and LookingUp ep16_1 in Plain.
    /// </summary>
    private static readonly Expression Afraid = new("afraid", EyeShape.Wide, MouthShape.Frown, BrowInner: 16, BrowLift: 8, LookY: 0.2f, Blush: 0.2f);
    private static readonly Expression Singing = new("singing", EyeShape.Closed, MouthShape.Open, BrowInner: 6, BrowLift: 6, Blush: 0.5f);
    private static readonly Expression Teary = new("teary", EyeShape.Half, MouthShape.Soft, BrowInner: 14, Blush: 0.7f, Tears: true);
    /// <summary>
    /// The gaze is set by LookX and LookY: -0.9 turns it up here, under the fireworks of ep16_1,
    /// while ep16_3 in Plain uses +0.6 together with Holding.Dog.
    /// </summary>
    private static readonly Expression LookingUp = new("looking up", EyeShape.Open, MouthShape.Small, BrowInner: 6, BrowLift: 6, LookX: 0.3f, LookY: -0.9f, Blush: 0.9f);
    /// <summary>
    /// Named once so that the heroine wears the same scarf in ep14_1 and ep16_2 of WithHair. The
    /// value equals Palette.Berry but is not tied to it, so a change to one leaves the other as it
    /// was.
    /// </summary>
    private static readonly SKColor JuliusScarf = Palette.Hex("#B84A6E");

    /// <summary>Episode cutscenes without hair variants (the heroine's hair is not seen in them).</summary>
    public static readonly IReadOnlyList<Painting> Plain =
    [
        P("ep1_1", "scene_02", 540, 900, 1.35f, Composition.Portrait, Cast.Julius, 0) with { Framing = (520, 620, 1.7f, 6), Holding = Holding.Portfolio, Arms = (8, 4, 18, -70), PartnerFace = Faces[9], Effects = Effect.Petals, Light = Mood.Morning },
        P("ep1_2", "scene_01", 540, 1000, 1.4f, Composition.Portrait, Cast.Yan, 0) with { Framing = (460, 760, 2.7f, -8), Holding = Holding.CameraLowered, PartnerFace = Faces[2], Effects = Effect.Bokeh, Light = Mood.Night },
        P("ep1_3", "scene_10", 400, 900, 1.3f, Composition.Portrait, Cast.Henry, 0) with { Framing = (560, 560, 1.5f, 8), Holding = Holding.Books, Arms = (6, -62, 6, -62), PartnerFace = Faces[6] with { LookX = 0 }, Effects = Effect.Sparkles },
        P("ep1_4", "scene_03", 540, 1500, 1.5f, Composition.HandsCups, Cast.Friend, 0) with { HeroOutfit = 0, Effects = Effect.Bokeh, Light = Mood.Night },
        P("ep6_1", "scene_14", 540, 1000, 1.3f, Composition.Apart, Cast.Yan, 0) with { Third = Cast.Julius, PartnerFace = Faces[4], HeroFace = Faces[0], Effects = Effect.Bokeh, Light = Mood.Dusk },
        P("ep7_1", "scene_13", 700, 1100, 1.4f, Composition.Umbrella, Cast.Henry, 2) with { Framing = (470, 930, 1.45f, -6), PartnerFace = Faces[6] with { LookX = 0.2f }, Effects = Effect.Rain, Light = Mood.Rain },
        P("ep8_1", "scene_12", 540, 1300, 1.45f, Composition.Table, Cast.Julius, 1) with { Framing = (560, 820, 1.55f, 8), PartnerFace = Faces[2], Effects = Effect.Bokeh, Light = Mood.Night },
        P("ep13_1", "scene_23", 700, 600, 1.1f, Composition.Backs, Cast.Iris, 0) with { Third = Cast.Yan, Framing = (560, 1180, 0.9f, 0), Effects = Effect.Sparkles, Light = Mood.Sunset },
        P("ep13_2", "scene_01", 300, 1200, 1.5f, Composition.Portrait, Cast.Yan, 1) with { Framing = (600, 900, 3.4f, 6), PartnerFace = Afraid, Effects = Effect.Rain, Light = Mood.Rain },
        P("ep15_1", "scene_24", 540, 1600, 1.4f, Composition.HandsLantern, Cast.Henry, 1) with { HeroOutfit = 10, Light = Mood.Night },
        P("ep15_2", "scene_29", 700, 1200, 1.3f, Composition.Portrait, Cast.Henry, 2) with { Framing = (600, 700, 1.55f, -5), Holding = Holding.Parcel, Arms = (6, -55, 6, -55), PartnerFace = Faces[6] with { LookX = 0, Mouth = MouthShape.Smile }, Effects = Effect.Snow, Light = Mood.Snow },
        P("ep16_1", "scene_23", 300, 900, 1.6f, Composition.Portrait, Cast.Yan, 0) with { Framing = (420, 1080, 1.15f, -10), Holding = Holding.Pockets, Arms = (3, 2, 3, 2), PartnerFace = LookingUp, Effects = Effect.Fireworks, Light = Mood.Dusk },
        P("ep16_2", "scene_21", 600, 900, 1.3f, Composition.Portrait, Cast.Julius, 2) with { NoScarf = true, Framing = (680, 700, 2.0f, 6), PartnerFace = Faces[1], Effects = Effect.Bokeh | Effect.Sparkles, Light = Mood.Night },
        P("ep16_3", "scene_05", 540, 1200, 1.25f, Composition.Portrait, Cast.Henry, 2) with { Framing = (640, 620, 1.45f, -12), Holding = Holding.Dog, PartnerFace = Faces[2] with { LookX = -0.6f, LookY = 0.6f }, Effects = Effect.Petals, Light = Mood.Morning },
        P("ep16_4", "scene_07", 400, 1300, 1.3f, Composition.ArmOver, Cast.Yan, 1) with { Third = Cast.Julius, PartnerFace = Faces[2], HeroFace = Faces[1], Effects = Effect.Bokeh, Light = Mood.Night },
        P("ep16_5", "scene_03", 700, 1200, 1.35f, Composition.Counter, Cast.Friend, 0) with { Framing = (540, 700, 1.45f, -3), PartnerFace = Faces[2], Effects = Effect.Sparkles, Light = Mood.Morning },
        P("ep16_6", "scene_18", 540, 1250, 1.3f, Composition.Waving, Cast.Friend, 0) with { Third = Cast.Iris, PartnerFace = Teary, HeroFace = Faces[1], Effects = Effect.Snow, Light = Mood.Dusk },
    ];

    /// <summary>Episode cutscenes with the heroine in them, painted once per hair colour.</summary>
    public static readonly IReadOnlyList<(int Episode, int Cutscene, Painting Painting)> WithHair =
    [
        (4, 1, P("ep4_1", "scene_02", 300, 1000, 1.4f, Composition.Facing, Cast.Julius, 0) with { PartnerFace = Faces[5] with { Mouth = MouthShape.Open, BrowLift = 6 }, HeroFace = Faces[2], HeroOutfit = 2, Effects = Effect.Petals, Light = Mood.Day }),
        (4, 2, P("ep4_2", "scene_07", 700, 900, 1.3f, Composition.Camera, Cast.Yan, 0) with { PartnerFace = Faces[9], HeroFace = Faces[5], HeroOutfit = 9, Effects = Effect.Bokeh, Light = Mood.Night }),
        (11, 1, P("ep11_1", "scene_10", 540, 1100, 1.5f, Composition.Lean, Cast.Henry, 0) with { PartnerFace = Faces[5], HeroFace = Tender, HeroOutfit = 10, Effects = Effect.Sparkles }),
        (14, 1, P("ep14_1", "scene_23", 540, 600, 1.3f, Composition.Dance, Cast.Julius, 0) with { PartnerFace = Faces[2], HeroFace = Faces[2], HeroOutfit = 12, HeroScarf = JuliusScarf, Effects = Effect.Confetti, Light = Mood.Night }),
        (15, 1, P("ep15_1", "scene_24", 540, 900, 1.35f, Composition.FromBehind, Cast.Yan, 0) with { PartnerFace = Tender, HeroFace = Tender, HeroOutfit = 10, Effects = Effect.Sparkles, Light = Mood.Night }),
        (16, 1, P("ep16_1", "scene_23", 400, 800, 1.3f, Composition.Foreheads, Cast.Yan, 0) with { PartnerFace = Tender, HeroFace = Tender, HeroOutfit = 9, Effects = Effect.Sparkles, Light = Mood.Dusk }),
        (16, 2, P("ep16_2", "scene_21", 800, 1000, 1.3f, Composition.ArmInArm, Cast.Julius, 2) with { NoScarf = true, PartnerFace = Warm, HeroFace = Faces[1], HeroOutfit = 12, HeroScarf = JuliusScarf, Effects = Effect.Snow, Light = Mood.Night }),
        (16, 3, P("ep16_3", "scene_05", 540, 1300, 1.35f, Composition.ArmAround, Cast.Henry, 2) with { PartnerFace = Faces[1], HeroFace = Tender, HeroOutfit = 10, HeroScarf = Palette.Hex("#E87A90"), Effects = Effect.Snow, Light = Mood.Snow }),
        (16, 4, P("ep16_4", "scene_07", 540, 900, 1.3f, Composition.Trio, Cast.Yan, 1) with { Third = Cast.Julius, PartnerFace = Faces[2], HeroFace = Faces[2], HeroOutfit = 14, Effects = Effect.Confetti, Light = Mood.Night }),
    ];

    /// <summary>The dreams storyline's pictures (soft, dreamy light).</summary>
    public static readonly IReadOnlyList<Painting> Special =
    [
        P("sp1_1", "scene_03", 540, 800, 1.3f, Composition.Counter, Cast.Yan, 1) with { Framing = (640, 780, 1.6f, 8), PartnerFace = Faces[2], Effects = Effect.Hearts, Wash = Palette.Alpha(Palette.Lilac, 0.18f) },
        P("sp2_1", "background_wardrobe", 540, 900, 1.3f, Composition.Portrait, Cast.Julius, 1) with { Framing = (760, 820, 1.7f, -6), Holding = Holding.LightDress, PartnerFace = Faces[7], Effects = Effect.Sparkles, Light = Mood.Dusk, Wash = Palette.Alpha(Palette.Plum, 0.4f) },
        P("sp3_1", "scene_22", 540, 1500, 1.4f, Composition.HandsCake, Cast.Henry, 0) with { HeroOutfit = 1, Effects = Effect.Petals, Light = Mood.Morning },
        P("sp5_1", "scene_15", 540, 1000, 1.35f, Composition.Portrait, Cast.Henry, 0) with { Framing = (540, 1180, 0.9f, 4), Holding = Holding.Doors, PartnerFace = Faces[7], Effects = Effect.Sparkles, Light = Mood.Dusk, Wash = Palette.Alpha(Palette.Lilac, 0.2f) },
        P("sp5_2", "scene_16", 540, 900, 1.3f, Composition.Argue, Cast.Yan, 1) with { Third = Cast.Henry, PartnerFace = Faces[4], HeroFace = Faces[4], Effects = Effect.Bokeh, Light = Mood.Night },
        P("sp6", "scene_28", 540, 1300, 1.3f, Composition.Portrait, Cast.Friend, 0) with { Framing = (540, 800, 2.0f, 5), PartnerFace = Faces[2], Effects = Effect.Confetti, Light = Mood.Golden },
        P("sp7_1", "scene_18", 540, 1100, 1.25f, Composition.Backs, Cast.Iris, 0) with { Third = Cast.Yan, Holding = Holding.Lamp, Framing = (420, 860, 1.2f, 0), Effects = Effect.Sparkles, Light = Mood.Morning, Wash = Palette.Alpha(Palette.Butter, 0.25f) },
        P("sp7_2", "scene_03", 300, 1200, 1.4f, Composition.Portrait, Cast.Yan, 1) with { Framing = (420, 900, 2.0f, 14), PartnerFace = Faces[2] with { LookX = 0.6f }, Effects = Effect.Bokeh, Light = Mood.Golden },
        P("sp10", "scene_06", 400, 1200, 1.35f, Composition.Portrait, Cast.Julius, 1) with { Framing = (600, 1000, 0.95f, -8), Arms = (70, 60, 70, 60), PartnerFace = Faces[2], Effects = Effect.Sparkles, Light = Mood.Day },
        P("sp5_3", "scene_18", 540, 800, 1.3f, Composition.Portrait, Cast.Julius, 2) with { Framing = (800, 720, 1.6f, 4), PartnerFace = Faces[3] with { LookX = -0.8f }, Effects = Effect.Bokeh, Light = Mood.Rain },
        P("sp12", "scene_09", 300, 1000, 1.5f, Composition.Portrait, Cast.Henry, 2) with { Framing = (380, 760, 1.55f, 10), Holding = Holding.Pan, Arms = (8, 4, 40, 60), PartnerFace = Faces[2] with { LookX = 0.7f }, Light = Mood.Morning },
        P("sp13", "scene_12", 540, 1500, 1.5f, Composition.HandsCandle, Cast.Julius, 0) with { HeroOutfit = 12, Effects = Effect.Bokeh, Light = Mood.Night },
        P("sp14", "scene_21", 540, 900, 1.3f, Composition.Portrait, Cast.Yan, 0) with { Framing = (560, 900, 1.2f, 6), Holding = Holding.Frames, PartnerFace = Faces[6], Light = Mood.Day },
        P("sp15", "scene_11", 540, 1000, 1.3f, Composition.Bouquets, Cast.Henry, 0) with { Third = Cast.Julius, PartnerFace = Faces[1], HeroFace = Faces[9], Effects = Effect.Petals, Light = Mood.Day },
        P("sp17", "scene_25", 540, 1000, 1.3f, Composition.Portrait, Cast.Julius, 2) with { Framing = (700, 760, 1.8f, -9), PartnerFace = Warm, Effects = Effect.Leaves, Light = Mood.Golden },
        P("sp20_1", "scene_18", 540, 1500, 1.3f, Composition.Portrait, Cast.Henry, 1) with { Framing = (380, 980, 1.1f, 4), Holding = Holding.Lamp, PartnerFace = Faces[7], Effects = Effect.Snow, Light = Mood.Night },
        P("sp20_2", "scene_18", 300, 1000, 1.45f, Composition.Portrait, Cast.Yan, 0) with { Framing = (440, 640, 2.4f, 8), PartnerFace = Faces[5], Effects = Effect.None, Light = Mood.Morning },
        P("sp21_1", "scene_23", 700, 500, 1.5f, Composition.Backs, Cast.Iris, 0) with { Framing = (300, 1020, 1.9f, 0), HeroOutfit = 3, Effects = Effect.Fireworks, Light = Mood.Night },
    ];

    /// <summary>The second bonus storyline: Iris's chapters.</summary>
    public static readonly IReadOnlyList<Painting> Im =
    [
        P("im1", "scene_16", 540, 1000, 1.35f, Composition.Portrait, Cast.Iris, 1) with { Framing = (540, 700, 1.6f, -6), Holding = Holding.Microphone, PartnerFace = Singing, Effects = Effect.Bokeh, Light = Mood.Night },
        P("im2", "scene_07", 300, 600, 1.6f, Composition.PortraitPair, Cast.Iris, 1) with { Third = Cast.Yan, PartnerFace = Faces[2], HeroFace = Faces[2], Effects = Effect.Bokeh | Effect.Sparkles, Light = Mood.Dusk },
        P("im3", "scene_22", 540, 1000, 1.3f, Composition.Portrait, Cast.Iris, 0) with { Framing = (460, 820, 1.6f, -6), Holding = Holding.Flowers, PartnerFace = Faces[1], Effects = Effect.Petals, Light = Mood.Morning },
        P("im4", "scene_27", 540, 800, 1.4f, Composition.Back, Cast.Iris, 1) with { Framing = (600, 760, 1.9f, 6), Effects = Effect.Bokeh, Light = Mood.Dusk },
        P("im5", "scene_27", 540, 1400, 1.4f, Composition.HandsCity, Cast.Iris, 1) with { HeroOutfit = 6, Effects = Effect.Sparkles, Light = Mood.Night },
    ];

    /// <summary>
    /// An iterator: the body runs while the caller walks the result, so a failed lookup shows up
    /// then and not at the call, and each walk builds new Picture objects. With the lists as they
    /// stand it yields 17 + 9 × 4 + 18 + 5 = 76 pictures, each with one thumbnail, which WriteAll
    /// would store as 152 files.
    /// </summary>
    public static IEnumerable<Picture> All(string group)
    {
        int w = PlaceCatalog.Width, h = PlaceCatalog.Height;
        // The painter takes a hair colour even where no hair is seen, so these rows get Dark.
        // Opaque leads to Png.EncodeOpaque, which writes full alpha: a spot left unpainted would
        // come out black, so the painting has to cover the whole canvas. The thumbnail keeps the
        // name and changes the folder, as in Cutscenes/ep1_1 and CutscenesThumb/ep1_1.
        foreach (var p in Plain)
            yield return new Picture("Cutscenes/" + p.Name, w, h, group, c => PaintingPainter.Paint(c, p, HairColours.Dark)) { Opaque = true, Thumbnails = ["CutscenesThumb/" + p.Name] };
        // The file names come from GamePaths here and not from p.Name, which is why a name such as
        // ep15_1 can stand both in Plain and in this list.
        foreach (var (episode, cutscene, p) in WithHair)
        {
            // The dark version has its own name per cutscene, found by both numbers. First throws
            // when no entry matches, so a new row in WithHair needs one in GamePaths.HairCutscenes
            // too.
            string dark = GamePaths.HairCutsceneName(episode, cutscene, GamePaths.HairCutscenes.First(x => x.Episode == episode && x.Cutscene == cutscene).DarkName);
            // Puts the dark name at index 0 and the light ones after it, in the order of
            // LightHairNames.
            var names = GamePaths.LightHairNames.Select(n => GamePaths.HairCutsceneName(episode, cutscene, n)).Prepend(dark).ToList();
            // Names and HairColours.InTableOrder are matched by position only, so reordering one
            // side alone would save a colour under another's name. Both need at least four
            // entries, which means three light names.
            for (int i = 0; i < 4; i++)
            {
                // Copied into a variable of this pass because the action runs later. Had it
                // captured i itself, it would read the value i has by then, which is 4 once the
                // loop is over.
                var colour = HairColours.InTableOrder[i];
                // The four pictures share one Painting, and PictureWriter may paint them at the
                // same time on several threads, so the painter must only read p.
                yield return new Picture("Cutscenes/" + names[i], w, h, group, c => PaintingPainter.Paint(c, p, colour)) { Opaque = true, Thumbnails = ["CutscenesThumb/" + names[i]] };
            }
        }
        // These thumbnails lie beside the paintings and are told apart by a final t: sp6 gives
        // SpecCutscenes/sp6 and SpecCutscenes/sp6t. A name in the list must therefore not equal
        // another one with t added, or both would write to the same file.
        foreach (var p in Special)
            yield return new Picture("SpecCutscenes/" + p.Name, w, h, group, c => PaintingPainter.Paint(c, p, HairColours.Dark)) { Opaque = true, Thumbnails = ["SpecCutscenes/" + p.Name + "t"] };
        // Named like the Special pictures but in a folder of its own, so im1 gives ImCutscenes/im1
        // and ImCutscenes/im1t. Moving an entry between lists thus changes its path as well as its
        // place in the sequence.
        foreach (var p in Im)
            yield return new Picture("ImCutscenes/" + p.Name, w, h, group, c => PaintingPainter.Paint(c, p, HairColours.Dark)) { Opaque = true, Thumbnails = ["ImCutscenes/" + p.Name + "t"] };
    }
}
