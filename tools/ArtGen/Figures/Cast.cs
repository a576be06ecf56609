/*
 * Holds the data that decides which actor pictures exist and how they look. ActorPictures walks
 * Cast.All and turns each Character into one body, one picture per outfit and as many faces as it
 * declares, while the hero's clothes and hair come from HeroClothes and HeroHair. List positions
 * matter: an outfit's place gives its file number, and ContactStacks picks hero entries by index.
 * Static fields are initialised from top to bottom, so a list must stand below the fields it
 * collects.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Figures;

/// <summary>A character of the story stage: actor number, folder name, look, outfits and how many faces.</summary>
public sealed record Character(int Actor, string Folder, string Role, Look Look, IReadOnlyList<Outfit> Outfits, int Faces);

/// <summary>The cast. Each one is told apart by silhouette (build, hair shape), hair colour and the colours they wear.</summary>
public static class Cast
{
    /// <summary>
    /// Shortens the tables below; it runs while the static fields are being initialised, so a
    /// colour that fails to parse would make the whole class unusable, not just one character.
    /// </summary>
    private static SKColor C(string hex) => Palette.Hex(hex);

    /// <summary>
    /// The position in the outfit list plus one is the file number: the leather jacket is
    /// Actors/yan/outfit_1 and the dark suit outfit_3. Reordering the list therefore swaps pictures
    /// under unchanged names, while appending leaves the existing ones alone. The final 10 asks for
    /// face_0 to face_9, the full set of numbered expressions.
    /// </summary>
    public static readonly Character Yan = new(1, "yan", "love interest: the musician (black messy hair, leather and teal)",
        new Look("Yan", false, C("#EBC29E"), C("#23212E"), C("#B8792F"), HairStyle.Messy, C("#8C8A99")) { Height = -22, Build = 1.04f, Earring = true },
        [
            new Outfit("leather jacket", Top.Tee, C("#F4F1EC"), Bottom.Jeans, C("#3B4A6B")) { Layer = Layer.LeatherJacket, LayerColor = C("#2D2B36") },
            new Outfit("teal hoodie", Top.Hoodie, C("#2F8A8C"), Bottom.Jeans, C("#2F3650")),
            new Outfit("dark suit", Top.Shirt, C("#E8E2F0"), Bottom.Trousers, C("#262536")) { Layer = Layer.Blazer, LayerColor = C("#2A2A3D") },
        ], 10);

    /// <summary>
    /// The blond hair also sets the brow colour. Its channels add up to 233 + 196 + 106 = 535,
    /// above the limit of 420 in FacePainter.Brow, so the brows are darkened by 0.4 instead of 0.2
    /// to stay visible on the light skin.
    /// </summary>
    public static readonly Character Julius = new(2, "julius", "love interest: the heir (blond swept hair, navy and cream)",
        new Look("Julius", false, C("#F6D9C4"), C("#E9C46A"), C("#4F8CC9"), HairStyle.SweptSide, C("#8C8A99")) { Height = -10 },
        [
            new Outfit("navy blazer", Top.Turtleneck, C("#F3E9D8"), Bottom.Trousers, C("#8B8797")) { Layer = Layer.Blazer, LayerColor = C("#2C3E66") },
            new Outfit("white shirt", Top.Shirt, C("#FBFAF7"), Bottom.Trousers, C("#D9C3A0")) { SleeveLength = 0.62f },
            new Outfit("camel coat", Top.Sweater, C("#F0E6DA"), Bottom.Trousers, C("#3D3A52")) { Layer = Layer.Coat, LayerColor = C("#C9935E"), Length = 0.85f, Scarf = C("#B84A6E") },
        ], 10);

    /// <summary>
    /// Glasses affects more than the frame: FacePainter also lifts the brows by 8, to 44 above the
    /// eye line in the neutral face, which keeps them clear of the lenses that reach up 24.
    /// </summary>
    public static readonly Character Henry = new(3, "henry", "love interest: the doctor-to-be (dark curls, glasses, burgundy and olive)",
        new Look("Henry", false, C("#8A5A3C"), C("#1E1614"), C("#4B7A4F"), HairStyle.Curly, C("#8C8A99")) { Height = -16, Build = 1.08f, Glasses = true },
        [
            new Outfit("burgundy cardigan", Top.Shirt, C("#EFE9E0"), Bottom.Trousers, C("#6B4E3D")) { Layer = Layer.Cardigan, LayerColor = C("#8C3A4B") },
            new Outfit("olive bomber", Top.Tee, C("#F2C14E"), Bottom.Jeans, C("#2F3650")) { Layer = Layer.Bomber, LayerColor = C("#5F6B3A") },
            new Outfit("mustard sweater", Top.Sweater, C("#D9A23A"), Bottom.Trousers, C("#3E4A5E")),
        ], 10);

    /// <summary>
    /// Outfits is empty on purpose, since the clothes come from HeroClothes; code that expects an
    /// outfit_1 has to treat her separately, as ContactStacks does. The hair colour here still
    /// matters although the body is painted without hair, because the brows and lashes of her faces
    /// are derived from it, whichever hair picture is laid on top.
    /// </summary>
    public static readonly Character Hero = new(4, "hero", "the heroine (the player's character; clothes and hair are pictures of their own)",
        new Look("Hero", true, C("#F8DCC8"), C("#3A2A2E"), C("#7A4E3A"), HairStyle.LongWaves, C("#CFC6D9")) { Freckles = true },
        [], 10);

    /// <summary>
    /// Six faces means face_0 to face_5, neutral to surprised; shy, thoughtful, crying and smug
    /// have no picture for her. Paths use the folder "friend", not the name inside the look.
    /// </summary>
    public static readonly Character Friend = new(5, "friend", "best friend (brown bob with a clip, sunny yellow)",
        new Look("Mia", true, C("#E2B48C"), C("#7A4A2E"), C("#6B4A2E"), HairStyle.Bob, C("#CFC6D9")) { Height = 18, HairClip = C("#F49A7D") },
        [new Outfit("yellow sweater", Top.Sweater, C("#F2C14E"), Bottom.Skirt, C("#4A6A9B"))], 6);

    /// <summary>
    /// SmileLines adds a stroke on each side of the mouth to every one of her faces, whatever the
    /// expression.
    /// </summary>
    public static readonly Character Mother = new(6, "mother", "the heroine's mother (auburn low bun, soft cardigan)",
        new Look("Mother", true, C("#F3D3BD"), C("#8E4A36"), C("#6B5A3A"), HairStyle.LowBun, C("#CFC6D9")) { Height = 6, SmileLines = true, Build = 1.06f },
        [new Outfit("cardigan", Top.Blouse, C("#FBF4EA"), Bottom.LongSkirt, C("#6E7FA8")) { Layer = Layer.Cardigan, LayerColor = C("#A8C8B0") }],
        6);

    /// <summary>
    /// With a single outfit, the contact sheet shows three kinds of stack: the bare body, the apron
    /// with face 0, and the apron with each of the six faces.
    /// </summary>
    public static readonly Character Barista = new(7, "barista", "the cafe's barista (short dark hair, green apron)",
        new Look("Leo", false, C("#D6A27A"), C("#3A2A22"), C("#5A3A22"), HairStyle.ShortNeat, C("#8C8A99")) { Build = 0.96f },
        [new Outfit("apron", Top.Shirt, C("#F4F1EC"), Bottom.Trousers, C("#2E2A3F")) { Layer = Layer.Apron, LayerColor = C("#3E6E57"), SleeveLength = 0.62f }],
        6);

    /// <summary>
    /// Grey hair adds up to 169 + 164 + 174 = 507, so these brows too take the stronger darkening.
    /// Actor number 9 follows Iris, although the field stands before hers; the order that callers
    /// see comes from All.
    /// </summary>
    public static readonly Character Teacher = new(9, "teacher", "the professor (grey hair, beard, glasses, tweed)",
        new Look("Professor", false, C("#B98A66"), C("#A9A4AE"), C("#4A3A2E"), HairStyle.ShortGrey, C("#8C8A99")) { Height = 8, Build = 1.1f, Glasses = true, Beard = true },
        [new Outfit("tweed blazer", Top.Shirt, C("#D9E2EC"), Bottom.Trousers, C("#4A4238")) { Layer = Layer.Blazer, LayerColor = C("#8A6E4E") }],
        6);

    /// <summary>
    /// Eight faces end at face_7, thoughtful. The second outfit is a dress, so Top and Bottom are
    /// None and the garment is described by Dress, DressColor and Length. The lip colour set here
    /// feeds the mouth lines, which use a darker shade of it, and the faint lower lip.
    /// </summary>
    public static readonly Character Iris = new(8, "iris", "the rival (long silver-lilac hair, white and plum)",
        new Look("Iris", true, C("#FBE6DA"), C("#C9BBDC"), C("#7B5BB0"), HairStyle.LongStraight, C("#CFC6D9")) { Height = -8, Lips = C("#C95C7A") },
        [
            new Outfit("blouse and skirt", Top.Blouse, C("#FFFFFF"), Bottom.PleatedSkirt, C("#9B88C9")) { Necklace = C("#B84A6E") },
            new Outfit("plum dress", Top.None, C("#000000"), Bottom.None, C("#000000")) { Dress = DressCut.Evening, DressColor = C("#6C4A8A"), Length = 0.8f, Necklace = C("#F3C35B") },
        ], 8);

    /// <summary>
    /// Runs in actor number order, 1 to 9, which puts Iris before Teacher. It must stay below the
    /// characters: an initialiser placed above them would collect nulls. A character missing here
    /// gets no pictures and no contact stacks.
    /// </summary>
    public static readonly IReadOnlyList<Character> All = [Yan, Julius, Henry, Hero, Friend, Mother, Barista, Iris, Teacher];

    /// <summary>The hero's hair pictures in table order: style and colour.</summary>
    public static readonly IReadOnlyList<(string Name, HairStyle Style, SKColor Colour)> HeroHair =
    [
        ("avatar_hair_black1", HairStyle.LongWaves, HairColours.Dark),
        ("avatar_hair_black2", HairStyle.Bob, HairColours.Dark),
        ("avatar_hair_blond1", HairStyle.LongStraight, HairColours.Blond),
        ("avatar_hair_blond2", HairStyle.Ponytail, HairColours.Blond),
        ("avatar_hair_pink1", HairStyle.Buns, HairColours.Pink),
        ("avatar_hair_pink2", HairStyle.HalfUp, HairColours.Pink),
        ("avatar_hair_red1", HairStyle.SideBraid, HairColours.Red),
        ("avatar_hair_red2", HairStyle.Pixie, HairColours.Red),
    ];

    /// <summary>The hero's clothes pictures, by name.</summary>
    public static readonly IReadOnlyList<(string Name, Outfit Outfit)> HeroClothes =
    [
        ("avatar_clothes1", new Outfit("pink tee and denim skirt", Top.Tee, C("#F4B6C2"), Bottom.Skirt, C("#4A6A9B"))),
        ("avatar_clothes2", new Outfit("flower sundress", Top.None, default, Bottom.None, default) { Dress = DressCut.Sundress, DressColor = C("#FBE7A1"), DressPattern = Pattern.Flowers, PatternColor = C("#F49A7D"), Length = 0.55f }),
        ("avatar_clothes3", new Outfit("blouse and pleated skirt", Top.Blouse, C("#FFF6EC"), Bottom.PleatedSkirt, C("#2C3E66")) { Necklace = C("#E87A90") }),
        ("avatar_clothes4", new Outfit("lilac hoodie and jeans", Top.Hoodie, C("#B7A6DB"), Bottom.Jeans, C("#4A6A9B"))),
        ("avatar_home_clothes1", new Outfit("mint pyjamas", Top.Shirt, C("#A8DCC8"), Bottom.PyjamaPants, C("#A8DCC8")) { TopPattern = Pattern.Dots, PatternColor = C("#FFF6EC") }),
        ("avatar_home_clothes2", new Outfit("cosy sweater and shorts", Top.Sweater, C("#FCCFA8"), Bottom.Shorts, C("#C6B3E6")) { SleeveLength = 1f }),
        ("avatar_home_clothes3", new Outfit("bathrobe", Top.Camisole, C("#FFF6EC"), Bottom.None, default) { Layer = Layer.Robe, LayerColor = C("#F4B6C2"), Length = 0.72f }),
        ("avatar_home_clothes4", new Outfit("tank top and lounge pants", Top.Tank, C("#FFFFFF"), Bottom.PyjamaPants, C("#9B88C9"))),
        ("avatar_pants1", new Outfit("white shirt and jeans", Top.Shirt, C("#FBFAF7"), Bottom.Jeans, C("#3F5F94")) { SleeveLength = 0.62f, Belt = C("#8E5E3F") }),
        ("avatar_pants2", new Outfit("leather jacket and black trousers", Top.Tee, C("#E87A90"), Bottom.Trousers, C("#2A2838")) { Layer = Layer.LeatherJacket, LayerColor = C("#2D2B36") }),
        ("avatar_pants3", new Outfit("turtleneck and camel trousers", Top.Turtleneck, C("#F3E9D8"), Bottom.Trousers, C("#C9935E")) { Belt = C("#5A3A22") }),
        ("avatar_pants4", new Outfit("track jacket and joggers", Top.Tee, C("#FFFFFF"), Bottom.Joggers, C("#2F8A8C")) { Layer = Layer.TrackJacket, LayerColor = C("#3F8A8C") }),
        ("avatar_clothes6", new Outfit("red evening dress", Top.None, default, Bottom.None, default) { Dress = DressCut.Evening, DressColor = C("#C0392B"), Length = 1f, Necklace = C("#F3C35B") }),
        ("avatar_clothes7", new Outfit("denim jacket over a yellow dress", Top.None, default, Bottom.None, default) { Dress = DressCut.Slip, DressColor = C("#F2C14E"), Length = 0.5f, Layer = Layer.DenimJacket, LayerColor = C("#6A8BC0") }),
        ("avatar_clothes8", new Outfit("striped top and white shorts", Top.Stripes, C("#FFFFFF"), Bottom.Shorts, C("#FFF6EC")) { PatternColor = C("#2C3E66") }),
    ];
}

/// <summary>The four hair colours of the hero, in the order the hair-dependent pictures use (dark, blond, pink, red).</summary>
public static class HairColours
{
    /// <summary>
    /// These four colours are shared by HeroHair, where each serves two neighbouring entries, so a
    /// change here recolours both pictures.
    /// </summary>
    public static readonly SKColor Dark = Palette.Hex("#2E2430");
    public static readonly SKColor Blond = Palette.Hex("#EDCB74");
    public static readonly SKColor Pink = Palette.Hex("#F29BB8");
    public static readonly SKColor Red = Palette.Hex("#C8442E");

    /// <summary>
    /// Must stay below the four colours, or it would copy their unset defaults. The order matches
    /// HeroHair at two entries per colour: entry 5, avatar_hair_pink2, belongs to colour 5 / 2 = 2,
    /// which is Pink.
    /// </summary>
    public static readonly IReadOnlyList<SKColor> InTableOrder = [Dark, Blond, Pink, Red];
}
