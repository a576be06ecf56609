/*
 * Lists the interface pictures and holds the code that paints them. All yields one Picture per
 * name with its size, its optional nine-slice insets and a paint delegate, so enumerating the list
 * only describes the pictures; painting happens when a delegate is called. The private methods
 * draw the common shapes (Frame, Pill, RoundIcon), the single pictures and the wardrobe cards,
 * using Icons and PerkIcons for symbols and the Places, Figures and Props code for scenery, people
 * and things. The wardrobe icons go one step further: they render the figure off screen first,
 * measure what was painted and crop to that. Random scatter comes from an Rng created inside each
 * painter, so the pictures share no random state.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;
using Tovelune.ArtGen.Cutscenes;
using Tovelune.ArtGen.Figures;
using Tovelune.ArtGen.Places;

namespace Tovelune.ArtGen.Ui;

/// <summary>
/// The interface kit under "UI/": frames and buttons (nine-slice, with sidecars), icons, bars, the curtains, the
/// splash and menu art. No picture carries text; the game writes its labels over them.
/// </summary>
public static class UiKit
{
    private static readonly SKColor Rose = Palette.Rose, Cream = Palette.Cream, Ink = Palette.Ink;

    /// <summary>
    /// A lazy iterator: each picture is made when the caller asks for the next one. The group is
    /// passed unchanged into each picture.
    /// </summary>
    public static IEnumerable<Picture> All(string group)
    {
        // Adds the folder to the name and leaves the slice null for art that isn't meant to
        // stretch. The size given here is repeated inside the paint lambdas, so the two must be
        // changed together. Opaque can't be set through this helper, which is why a few pictures
        // below are built directly.
        Picture Pic(string name, int w, int h, Action<SKCanvas> paint, NineSlice? slice = null) => new("UI/" + name, w, h, group, paint) { Slice = slice };
        NineSlice Even(int n) => new(n, n, n, n);

        // The rounded corners end 8 + 48 = 56 pixels in from the side, inside the inset of 64, so
        // stretching the middle doesn't distort them.
        yield return Pic("panel", 240, 240, c => Frame(c, 240, 240, 48, Cream, Palette.Blush, 6), Even(64));
        yield return Pic("dialog_frame", 320, 320, c => DialogFrame(c, 320), Even(100));
        // The insets of 66 match the place where the pill's round ends stop: a margin of 6 plus
        // the radius (140 - 20) / 2 = 60.
        yield return Pic("button_primary", 360, 140, c => Pill(c, 360, 140, Palette.Lighter(Rose, 0.15f), Palette.Berry, true), new(66, 50, 66, 60));
        yield return Pic("button_secondary", 360, 140, c => Pill(c, 360, 140, Cream, Rose, false), new(66, 50, 66, 60));
        yield return Pic("top_bar", 540, 150, c => TopBar(c, 540, 150), new(40, 40, 40, 60));
        yield return Pic("counter_back", 260, 90, c => Pill(c, 260, 90, Palette.Alpha(Palette.Night, 0.55f), Palette.Alpha(Palette.White, 0.4f), false), new(45, 40, 45, 44));
        yield return Pic("icon_gem", 128, 128, c => Icons.Gem(c, 0, 0, 128));
        yield return Pic("icon_feather", 128, 128, c => Icons.Feather(c, 0, 0, 128));
        yield return Pic("button_plus", 112, 112, c => RoundIcon(c, 112, Palette.Honey, (cc, x, y, s) => Icons.Plus(cc, x, y, s, Palette.White)));
        yield return Pic("icon_settings", 128, 128, c => RoundIcon(c, 128, Palette.Lavender, (cc, x, y, s) => Icons.Gear(cc, x, y, s, Palette.White)));
        yield return Pic("icon_menu", 128, 128, c => RoundIcon(c, 128, Palette.Lavender, (cc, x, y, s) => Icons.Home(cc, x, y, s, Palette.White)));
        yield return Pic("icon_back", 128, 128, c => RoundIcon(c, 128, Palette.Lavender, (cc, x, y, s) =>
        {
            using var arrow = Shapes.Polygon(x + s * 0.62f, y + s * 0.2f, x + s * 0.62f, y + s * 0.8f, x + s * 0.26f, y + s * 0.5f);
            Draw.Fill(cc, arrow, Palette.White);
        }));
        yield return Pic("icon_close", 112, 112, c => RoundIcon(c, 112, Rose, (cc, x, y, s) =>
        {
            Draw.Line(cc, x + s * 0.3f, y + s * 0.3f, x + s * 0.7f, y + s * 0.7f, Palette.White, s * 0.12f);
            Draw.Line(cc, x + s * 0.7f, y + s * 0.3f, x + s * 0.3f, y + s * 0.7f, Palette.White, s * 0.12f);
        }));
        yield return Pic("dialogue_panel", 480, 300, c => DialoguePanel(c, 480, 300), new(80, 90, 80, 80));
        yield return Pic("name_plate", 300, 100, c => Pill(c, 300, 100, Rose, Palette.Berry, true), new(50, 40, 50, 50));
        yield return Pic("avatar_frame", 420, 420, c => AvatarFrame(c, 420));
        yield return Pic("phone_frame", 420, 680, c => PhoneFrame(c, 420, 680));
        yield return Pic("option_free", 480, 150, c => Pill(c, 480, 150, Palette.Alpha(Cream, 0.96f), Palette.Lavender, false), new(70, 60, 70, 70));
        yield return Pic("option_paid", 480, 150, c => Pill(c, 480, 150, Palette.Butter, Palette.GoldDeep, false), new(70, 60, 70, 70));
        yield return Pic("option_paid_background", 480, 150, c => PaidGlow(c, 480, 150), new(70, 60, 70, 70));
        // Everything is centred on 48, half of 96: the gem's square runs from 18 to 78.
        yield return Pic("option_paid_marker", 96, 96, c =>
        {
            Draw.Circle(c, 48, 48, 44, Palette.Gold);
            Draw.Circle(c, 48, 48, 36, Palette.Lighter(Palette.Gold, 0.3f));
            Icons.Gem(c, 18, 18, 60);
        });
        yield return Pic("price_badge", 200, 80, c => Pill(c, 200, 80, Palette.GemDeep, Palette.Navy, true), new(38, 36, 38, 40));
        // The bought option is the green pill; the game sets "check_mark" beside its text (a check inside a nine-slice
        // would stretch with a two-line answer).
        yield return Pic("option_bought", 480, 150, c => Pill(c, 480, 150, Palette.Mint, Palette.Leaf, false), new(70, 60, 70, 70));
        yield return Pic("sympathy_bar_back", 200, 60, c => Pill(c, 200, 60, Palette.Alpha(Palette.Night, 0.5f), Palette.Alpha(Palette.White, 0.5f), false), new(30, 28, 30, 30));
        // Same size and insets as the bar behind it, so the two stretch alike and their outlines
        // stay in line.
        yield return Pic("sympathy_bar_fill", 200, 60, c => Pill(c, 200, 60, Rose, Palette.Berry, true), new(30, 28, 30, 30));
        yield return Pic("sympathy_minus", 96, 96, c =>
        {
            Draw.Circle(c, 48, 48, 42, Palette.StoneDark);
            Draw.Line(c, 26, 48, 70, 48, Palette.White, 12);
        });
        foreach (var who in new[] { Cast.Yan, Cast.Julius, Cast.Henry })
        {
            // The lambda runs later, so it holds on to the character of its own pass through the
            // loop.
            var character = who;
            yield return Pic($"portrait_{character.Folder}", 200, 200, c => Portrait(c, 200, character));
        }
        yield return Pic("history_row_player", 480, 160, c => Frame(c, 480, 160, 36, Palette.Lighter(Palette.Blush, 0.4f), Rose, 5), new(60, 50, 60, 50));
        yield return Pic("history_row_other", 480, 160, c => Frame(c, 480, 160, 36, Palette.Lighter(Palette.Lilac, 0.5f), Palette.Lavender, 5), new(60, 50, 60, 50));
        yield return Pic("icon_autoplay_off", 128, 128, c => RoundIcon(c, 128, Palette.StoneDark, (cc, x, y, s) => Icons.Play(cc, x, y, s, Palette.White)));
        yield return Pic("icon_autoplay_on", 128, 128, c => RoundIcon(c, 128, Rose, (cc, x, y, s) => Icons.FastForward(cc, x, y, s, Palette.White)));
        yield return Pic("icon_history", 128, 128, c => RoundIcon(c, 128, Palette.Lavender, (cc, x, y, s) => Icons.History(cc, x, y, s, Palette.White)));
        yield return Pic("star_on", 128, 128, c => Icons.Star(c, 0, 0, 128, Palette.Gold, Palette.GoldDeep));
        // Differs from the lit star only in its colours, so swapping the two doesn't shift the
        // outline.
        yield return Pic("star_off", 128, 128, c => Icons.Star(c, 0, 0, 128, Palette.Stone, Palette.StoneDark));
        yield return Pic("check_mark", 96, 96, c => Icons.Check(c, 0, 0, 96, Palette.Leaf));
        yield return Pic("toggle_on", 160, 90, c => Toggle(c, true));
        yield return Pic("toggle_off", 160, 90, c => Toggle(c, false));
        yield return Pic("slider_track", 200, 40, c => Pill(c, 200, 40, Palette.Alpha(Palette.StoneDark, 0.5f), Palette.Alpha(Palette.White, 0.3f), false), new(20, 18, 20, 18));
        yield return Pic("slider_fill", 200, 40, c => Pill(c, 200, 40, Palette.Lavender, Palette.Plum, true), new(20, 18, 20, 18));
        yield return Pic("slider_handle", 88, 88, c =>
        {
            // The shadow is moved 2 pixels right and 4 down; its lowest point is 48 + 38 = 86,
            // still inside the 88 pixels.
            Draw.Circle(c, 46, 48, 38, Palette.Alpha(Ink, 0.25f));
            Draw.Circle(c, 44, 44, 38, Palette.White);
            Draw.Circle(c, 44, 44, 20, Palette.Lavender);
        });
        yield return Pic("save_indicator", 128, 128, c => Icons.Floppy(c, 0, 0, 128));
        yield return Pic("curtain_left", 560, 1920, c => StageCurtain(c, true));
        yield return Pic("curtain_right", 560, 1920, c => StageCurtain(c, false));
        yield return Pic("title_card", 960, 320, c => TitleCard(c, 960, 320), new(160, 100, 160, 100));
        yield return Pic("logo", 800, 520, c => Logo(c, 800, 520));
        // Built without the helper so that it can be marked opaque; that asks of the painter that
        // it covers the whole area.
        yield return new Picture("UI/splash", PlaceCatalog.Width, PlaceCatalog.Height, group, c => Splash(c)) { Opaque = true };
        yield return new Picture("UI/menu_background", PlaceCatalog.Width, PlaceCatalog.Height, group, c => MenuBackground(c)) { Opaque = true };
        yield return Pic("menu_button", 440, 160, c => Pill(c, 440, 160, Palette.Alpha(Cream, 0.95f), Rose, false), new(74, 60, 74, 70));
        yield return Pic("menu_button_main", 560, 180, c => Pill(c, 560, 180, Palette.Lighter(Rose, 0.1f), Palette.Berry, true), new(84, 70, 84, 80));
        // Heart, gem and star are shrunk to 0.8 of the square and moved in by 0.1 on each side,
        // which keeps them centred; the other symbols take the square as it is.
        var menuIcons = new (string Name, SKColor Colour, Action<SKCanvas, float, float, float> Paint)[]
        {
            ("icon_play", Rose, (cc, x, y, s) => Icons.Play(cc, x, y, s, Palette.White)),
            ("icon_wardrobe", Palette.Coral, (cc, x, y, s) => Icons.Hanger(cc, x, y, s, Palette.White)),
            ("icon_gallery", Palette.Teal, (cc, x, y, s) => Icons.Picture(cc, x, y, s, Palette.White)),
            ("icon_achievements", Palette.GoldDeep, (cc, x, y, s) => Icons.Trophy(cc, x, y, s, Palette.White)),
            ("icon_bonus", Palette.Plum, (cc, x, y, s) => Icons.Book(cc, x, y, s, Palette.White)),
            ("icon_progress", Palette.Berry, (cc, x, y, s) => Icons.Heart(cc, x + s * 0.1f, y + s * 0.1f, s * 0.8f, Palette.White)),
            ("icon_store", Palette.GemDeep, (cc, x, y, s) => Icons.Gem(cc, x + s * 0.1f, y + s * 0.1f, s * 0.8f)),
            ("icon_reset", Palette.StoneDark, (cc, x, y, s) => Icons.History(cc, x, y, s, Palette.White)),
            ("icon_more_games", Palette.Denim, (cc, x, y, s) => Icons.Star(cc, x + s * 0.1f, y + s * 0.1f, s * 0.8f, Palette.White)),
        };
        foreach (var icon in menuIcons)
        {
            var i = icon;
            yield return Pic(i.Name, 160, 160, c => RoundIcon(c, 160, i.Colour, i.Paint));
        }
        yield return Pic("episode_open", 300, 300, c => EpisodeButton(c, 300, false));
        yield return Pic("episode_locked", 300, 300, c => EpisodeButton(c, 300, true));
        yield return Pic("present_art", 640, 640, c => PresentArt(c, 640));
        yield return Pic("award_art", 640, 640, c => AwardArt(c, 640));
        yield return Pic("spinner", 200, 200, c => Spinner(c, 200));
        yield return Pic("ad_card", 900, 1400, c => AdCard(c, 900, 1400));
        yield return Pic("store_feather_1", 256, 256, c => StoreIcon(c, 256, 1));
        yield return Pic("store_feather_5", 256, 256, c => StoreIcon(c, 256, 5));
        yield return new Picture("UI/gallery_locked", 270, 480, group, c => GalleryLocked(c, 270, 480)) { Opaque = true };
        yield return Pic("bonus_row", 960, 240, c => BonusRow(c, 960, 240), new(120, 80, 120, 80));
        yield return Pic("season_clouds", 1080, 640, c => SeasonClouds(c, 1080, 640));
        yield return Pic("tap_bulb", 128, 128, c =>
        {
            // The glow's radius is half the picture's width, so it ends at the edges; the small
            // disc marks the centre.
            Draw.Glow(c, 64, 64, 64, Palette.Butter, 1f);
            Draw.Circle(c, 64, 64, 18, Palette.Alpha(Palette.White, 0.95f));
        });
        yield return Pic("app_icon", 256, 256, c => AppIcon(c, 256));
        // Picture names count from 1, the table from 0. The bound is a literal: it must not exceed
        // the length of HeroClothes, and entries beyond it get no icon.
        for (int k = 1; k <= 13; k++)
        {
            var (_, outfit) = Cast.HeroClothes[k - 1];
            yield return Pic($"wardrobe/clothes_{k}", 256, 256, c => ClothesIcon(c, 256, outfit));
        }
        for (int k = 1; k <= 8; k++)
        {
            // Declared inside the loop, so each delegate keeps its own style and colour.
            var (_, style, colour) = Cast.HeroHair[k - 1];
            yield return Pic($"wardrobe/hair_{k}", 256, 256, c => HairIcon(c, 256, style, colour));
        }
        for (int k = 1; k <= PerkIcons.Count; k++)
        {
            // The copy is needed: k is one variable for the whole loop, and a delegate run after
            // the loop would see Count + 1, which Paint's table lookup rejects.
            int number = k;
            yield return Pic($"perks/perk_{k}", 256, 256, c => PerkIcons.Paint(c, 256, number));
        }
    }

    /// <summary>
    /// The body keeps 8 pixels free at the sides, 6 at the top and 10 at the bottom. The border is
    /// centred on the body's edge, so half its width must fit into those margins; a border wider
    /// than 12 would be cut off at the top.
    /// </summary>
    private static void Frame(SKCanvas c, float w, float h, float r, SKColor fill, SKColor border, float borderWidth)
    {
        // The body's outline moved 6 pixels down: 12 against 6 at the top, h - 4 against h - 10 at
        // the bottom.
        using var shadow = Shapes.RoundRect(8, 12, w - 8, h - 4, r);
        Draw.SoftShadow(c, shadow, Palette.Alpha(Ink, 0.25f), 6, 0, 0);
        using var body = Shapes.RoundRect(8, 6, w - 8, h - 10, r);
        Draw.Fill(c, body, fill);
        Draw.Stroke(c, body, border, borderWidth);
    }

    private static void DialogFrame(SKCanvas c, float s)
    {
        Frame(c, s, s, 56, Cream, Palette.Blush, 8);
        using var inner = Draw.StrokePaint(Palette.Alpha(Rose, 0.5f), 3);
        // Runs 20 pixels inside the body drawn by Frame (28 against 8, 26 against 6, s - 30
        // against s - 10), so it has to follow a change of Frame's margins.
        c.DrawRoundRect(new SKRect(28, 26, s - 28, s - 30), 40, 40, inner);
        // The lower hearts use s - 44, not s - 40, because the body sits 2 pixels above the
        // picture's middle; this way all four are equally far from its edges.
        foreach (var (x, y) in new[] { (40f, 40f), (s - 40, 40f), (40f, s - 44), (s - 40, s - 44) })
        {
            using var heart = Shapes.Heart(x, y, 26);
            Draw.Fill(c, heart, Rose);
        }
    }

    private static void Pill(SKCanvas c, float w, float h, SKColor fill, SKColor edge, bool gloss)
    {
        // The body is h - 16 high, so the radius is 2 pixels short of a half circle: at h = 140 it
        // is 60 against 62. The height must be above 20 for the radius to be positive.
        float r = (h - 20) / 2;
        // The same shape as the body, 10 pixels lower and in the edge colour; the strip left
        // visible below gives the button its thickness.
        using var shadow = Shapes.RoundRect(6, 14, w - 6, h - 2, r);
        Draw.Fill(c, shadow, Palette.Alpha(edge, 0.9f));
        using var body = Shapes.RoundRect(6, 4, w - 6, h - 12, r);
        using var shader = Draw.Vertical(4, h - 12, Palette.Lighter(fill, 0.12f), fill);
        Draw.Fill(c, body, shader);
        Draw.Stroke(c, body, Palette.Alpha(edge, 0.8f), 4);
        if (gloss)
        {
            // The highlight is kept away from the round ends and covers about the upper third: at
            // h = 140 it starts 36 pixels in and runs from 10 to 50.8.
            using var shine = Shapes.RoundRect(r * 0.6f, 10, w - r * 0.6f, 10 + (h - 20) * 0.34f, r * 0.5f);
            Draw.Fill(c, shine, Palette.Alpha(Palette.White, 0.28f));
        }
    }

    private static void PaidGlow(SKCanvas c, float w, float h)
    {
        // The same pill geometry as the "option_paid" picture, at the same size and insets, so the
        // two can lie on one another.
        Pill(c, w, h, Palette.Lighter(Palette.Butter, 0.2f), Palette.GoldDeep, true);
        // All sparkles draw from one sequence, in the order x, y, size, so an added or moved call
        // changes those that follow.
        var rng = new Rng("paid-glow");
        for (int i = 0; i < 8; i++)
            Effects.Sparkle(c, rng.Range(60, w - 60), rng.Range(28, h - 40), rng.Range(6, 12), Palette.Alpha(Palette.White, 0.9f));
    }

    private static void TopBar(SKCanvas c, float w, float h)
    {
        // The rectangle reaches 40 pixels beyond the left, right and top edges with a radius of
        // 40, so its curves fall outside the picture and only the straight lower edge is seen. The
        // 16 pixels left below it are for the shadow.
        using var bar = Shapes.RoundRect(-40, -40, w + 40, h - 16, 40);
        using var shader = Draw.Vertical(0, h, Palette.Lavender, Palette.Plum);
        Draw.SoftShadow(c, bar, Palette.Alpha(Ink, 0.3f), 6, 0, 6);
        Draw.Fill(c, bar, shader);
        Draw.Rect(c, new SKRect(0, h - 30, w, h - 24), Palette.Alpha(Palette.White, 0.3f));
    }

    private static void RoundIcon(SKCanvas c, float s, SKColor colour, Action<SKCanvas, float, float, float> symbol)
    {
        // The darker disc sits 0.04s lower and shows as a rim; its lowest point is 0.98s, just
        // inside the picture.
        Draw.Circle(c, s / 2, s / 2 + s * 0.04f, s * 0.44f, Palette.Darker(colour, 0.25f));
        using var disc = Shapes.Circle(s / 2, s / 2, s * 0.44f);
        using var shader = Draw.Vertical(s * 0.06f, s * 0.94f, Palette.Lighter(colour, 0.2f), colour);
        Draw.Fill(c, disc, shader);
        Draw.Ellipse(c, s * 0.42f, s * 0.28f, s * 0.22f, s * 0.1f, Palette.Alpha(Palette.White, 0.25f));
        // The symbol's square runs from 0.22s to 0.78s. Its corners are about 0.396s from the
        // centre and the disc's radius is 0.44s, so a symbol that stays in its square can't leave
        // the disc.
        symbol(c, s * 0.22f, s * 0.22f, s * 0.56f);
    }

    private static void DialoguePanel(SKCanvas c, float w, float h)
    {
        // The body starts 30 pixels below the top edge, which leaves an empty strip above the
        // panel.
        using var body = Shapes.RoundRect(10, 30, w - 10, h - 12, 44);
        Draw.SoftShadow(c, body, Palette.Alpha(Ink, 0.3f), 10, 0, 8);
        using var shader = Draw.Vertical(30, h, Palette.Alpha(Palette.White, 0.97f), Palette.Alpha(Palette.Lighter(Palette.Blush, 0.7f), 0.97f));
        Draw.Fill(c, body, shader);
        Draw.Stroke(c, body, Palette.Blush, 6);
        using var inner = Draw.StrokePaint(Palette.Alpha(Palette.Blush, 0.6f), 2);
        // Follows the body 20 pixels further in on all four sides.
        c.DrawRoundRect(new SKRect(30, 50, w - 30, h - 32), 30, 30, inner);
    }

    private static void AvatarFrame(SKCanvas c, float s)
    {
        Draw.Circle(c, s / 2, s / 2 + 8, s * 0.46f, Palette.Alpha(Ink, 0.25f));
        using var ring = Shapes.Circle(s / 2, s / 2, s * 0.46f);
        using var hole = Shapes.Circle(s / 2, s / 2, s * 0.4f);
        // Cutting the hole out keeps the gradient on the band alone, 0.06s wide or about 25 pixels
        // at 420. The white line drawn next covers its inner edge.
        using var band = Shapes.Minus(ring, hole);
        using var shader = Draw.Linear(new SKPoint(0, 0), new SKPoint(s, s), [Palette.Blush, Rose, Palette.Lavender]);
        Draw.Fill(c, band, shader);
        using var inner = Draw.StrokePaint(Palette.White, 4);
        c.DrawCircle(s / 2, s / 2, s * 0.4f, inner);
        // At (0.82s, 0.82s) the heart is about 0.453s from the centre, so it sits on the band
        // between 0.4s and 0.46s.
        using var heart = Shapes.Heart(s * 0.82f, s * 0.82f, s * 0.16f);
        Draw.Fill(c, heart, Rose);
        Draw.Stroke(c, heart, Palette.White, 4);
    }

    private static void PhoneFrame(SKCanvas c, float w, float h)
    {
        using var body = Shapes.RoundRect(20, 14, w - 20, h - 20, 60);
        Draw.SoftShadow(c, body, Palette.Alpha(Ink, 0.35f), 12, 6, 10);
        using var screen = Shapes.RoundRect(44, 70, w - 44, h - 76, 34);
        // The screen is taken out of the body so that the dark shading goes only on the casing, 24
        // pixels wide at the sides (44 - 20).
        using var frame = Shapes.Minus(body, screen);
        Draw.Shaded(c, frame, Palette.Ink, 12, 0.2f, 0.2f);
        Draw.RoundRect(c, new SKRect(w / 2 - 50, 34, w / 2 + 50, 48), 7, Palette.InkSoft);
        Draw.Circle(c, w / 2, h - 48, 16, Palette.InkSoft);
        // Call buttons at the bottom of the screen area (answer and hang up).
        Draw.Circle(c, w * 0.3f, h - 150, 38, Palette.Leaf);
        Draw.Circle(c, w * 0.7f, h - 150, 38, Palette.Rose);
        // Built around the origin, so that each copy can turn about its own middle before it is
        // moved onto its button.
        using var handset = Shapes.RoundRect(-24, -8, 24, 8, 8);
        foreach (var (x, angle) in new[] { (w * 0.3f, -30f), (w * 0.7f, 135f) })
        {
            // Transform changes a path in place; without a fresh copy the second handset would
            // start from the first one's angle and position.
            using var p = new SKPath(handset);
            // The rotation is applied first, then the move to the button.
            p.Transform(SKMatrix.Concat(SKMatrix.CreateTranslation(x, h - 150), SKMatrix.CreateRotationDegrees(angle)));
            Draw.Fill(c, p, Palette.White);
        }
    }

    private static void Portrait(SKCanvas c, float s, Character who)
    {
        var sk = new Skeleton(who.Look, Pose.Standing);
        using var disc = Shapes.Circle(s / 2, s / 2, s * 0.46f);
        Draw.Fill(c, disc, Palette.Lighter(Palette.Lilac, 0.5f));
        Draw.Clipped(c, disc, () =>
        {
            c.Save();
            // Fits 3.2 times HeadRy into the picture's side, so a head of twice HeadRy takes up
            // 0.625 of it, 125 pixels at 200.
            float scale = s / (sk.HeadRy * 3.2f);
            // Canvas steps act on the drawing in reverse: a point 0.2 HeadRy below the head's
            // centre goes to the origin, is scaled there and lands at (0.5s, 0.46s).
            c.Translate(s / 2, s * 0.46f);
            c.Scale(scale);
            c.Translate(-sk.Cx, -sk.HeadY - sk.HeadRy * 0.2f);
            // Paints the whole figure and lets the disc's clip cut it down to the head; the
            // character needs at least one outfit.
            FigurePainter.Whole(c, sk, who.Outfits[0], Expression.Numbered[1]);
            c.Restore();
        });
        // The borders come after the clip, which would otherwise cut off their outer half. The
        // narrow rose line on the 8 pixel white one leaves 2.5 pixels of white on either side.
        Draw.Stroke(c, disc, Palette.White, 8);
        Draw.Stroke(c, disc, Palette.Alpha(Rose, 0.8f), 3);
    }

    private static void Toggle(SKCanvas c, bool on)
    {
        SKColor track = on ? Palette.Leaf : Palette.Stone;
        // The coordinates are fixed for a picture of 160 by 90. The track is 70 high, so a radius
        // of 35 makes its ends true half circles.
        using var body = Shapes.RoundRect(6, 10, 154, 80, 35);
        Draw.Fill(c, body, track);
        Draw.Stroke(c, body, Palette.Darker(track, 0.2f), 4);
        // Both knob positions are 38 pixels from the track's middle at 80, so the two pictures
        // mirror each other.
        float x = on ? 118 : 42;
        Draw.Circle(c, x + 2, 49, 30, Palette.Alpha(Ink, 0.25f));
        Draw.Circle(c, x, 45, 30, Palette.White);
    }

    private static void StageCurtain(SKCanvas c, bool left)
    {
        SKColor velvet = Palette.Hex("#9E2F4F");
        for (int i = 0; i < 7; i++)
        {
            // Folds start every 80 pixels but are 90 wide, so each covers the last 10 of the one
            // before and no seam opens; the seventh runs past the picture's edge at 560.
            float x0 = i * 80, x1 = x0 + 90;
            using var fold = Shapes.Rect(x0, 0, x1, 1920);
            using var shader = Draw.Horizontal(x0, x1, Palette.Darker(velvet, 0.3f), velvet, Palette.Lighter(velvet, 0.2f), velvet, Palette.Darker(velvet, 0.3f));
            Draw.Fill(c, fold, shader);
        }
        using var hem = Draw.Vertical(1820, 1920, SKColors.Transparent, Palette.Alpha(Palette.Night, 0.4f));
        using var hemRect = Shapes.Rect(0, 1820, 560, 1920);
        Draw.Fill(c, hemRect, hem);
        // The gold trim belongs on the edge where the two halves meet: the right edge of the left
        // curtain (520 to 560), the left edge of the right one (0 to 40). Nothing else depends on
        // the side.
        float edge = left ? 540 : 20;
        Draw.Rect(c, new SKRect(edge - 20, 0, edge + 20, 1920), Palette.GoldDeep);
        // Studs sit at 20, 80 and so on to 1880, 32 in all; the first ones disappear under the
        // valance.
        for (float y = 20; y < 1920; y += 60)
            Draw.Circle(c, edge, y, 10, Palette.Gold);
        using var valance = new SKPath();
        valance.MoveTo(0, 0);
        valance.LineTo(560, 0);
        valance.LineTo(560, 120);
        // Four arcs of 140 pixels run from right to left, back to x = 0. A quadratic curve goes
        // only halfway to its control point, so each arc sags from 120 to 165, not to 210.
        for (int i = 4; i > 0; i--)
            valance.QuadTo(i * 140 - 70, 210, (i - 1) * 140, 120);
        valance.Close();
        Draw.Shaded(c, valance, Palette.Darker(velvet, 0.1f), 30);
        Draw.Rect(c, new SKRect(0, 0, 560, 22), Palette.GoldDeep);
    }

    private static void TitleCard(SKCanvas c, float w, float h)
    {
        using var ribbon = new SKPath();
        ribbon.MoveTo(0, h * 0.3f);
        ribbon.LineTo(120, h * 0.3f);
        ribbon.LineTo(120, h * 0.85f);
        ribbon.LineTo(0, h * 0.85f);
        // This point lies 50 pixels in from the outer edge and makes the swallowtail notch.
        ribbon.LineTo(50, h * 0.58f);
        ribbon.Close();
        using var right = new SKPath(ribbon);
        // Scaling by -1 about w / 2 mirrors the tail, turning x into w - x: at a width of 960, 120
        // becomes 840.
        right.Transform(SKMatrix.CreateScale(-1, 1, w / 2, 0));
        Draw.Fill(c, ribbon, Palette.Berry);
        Draw.Fill(c, right, Palette.Berry);
        // The band starts at 70 and the tails reach in to 120, so it must be painted after them to
        // hide their inner ends.
        using var band = Shapes.RoundRect(70, h * 0.14f, w - 70, h * 0.74f, 30);
        Draw.SoftShadow(c, band, Palette.Alpha(Ink, 0.3f), 10, 0, 10);
        using var shader = Draw.Vertical(h * 0.14f, h * 0.74f, Palette.Lighter(Rose, 0.15f), Rose);
        Draw.Fill(c, band, shader);
        using var stitch = Draw.StrokePaint(Palette.Alpha(Palette.White, 0.7f), 4);
        // Dashes of 16 pixels with gaps of 10 look like stitching along the band.
        stitch.PathEffect = SKPathEffect.CreateDash([16, 10], 0);
        c.DrawRoundRect(new SKRect(90, h * 0.14f + 18, w - 90, h * 0.74f - 18), 20, 20, stitch);
        // The hearts reach in to 130 + 24 = 154 pixels, which keeps them inside the inset of 160,
        // where the nine-slice doesn't stretch them.
        foreach (float x in new[] { 130f, w - 130 })
            Icons.Heart(c, x - 24, h * 0.44f - 24, 48, Palette.White);
    }

    /// <summary>The game's emblem: a heart holding a crescent moon, circled by a ring of light (no lettering).</summary>
    private static void Logo(SKCanvas c, float w, float h)
    {
        // Some offsets below are plain pixels that suit 800 by 520. Splash and AppIcon therefore
        // scale the canvas and ask for this same size instead of passing another one.
        float cx = w / 2, cy = h / 2;
        Draw.Glow(c, cx, cy, h * 0.6f, Palette.Butter, 0.6f);
        var ringBox = new SKRect(cx - w * 0.45f, cy + 20 - h * 0.13f, cx + w * 0.45f, cy + 20 + h * 0.13f);
        using var ring = Draw.StrokePaint(Palette.Alpha(Palette.White, 0.75f), 6);
        // Only the upper half of the ring is drawn before the heart; the lower half follows after
        // it, so the ring seems to pass behind the heart and come round in front.
        c.DrawArc(ringBox, 180, 180, false, ring);
        using var heart = Shapes.Heart(cx, cy + 14, h * 0.8f);
        using var shader = Draw.Linear(new SKPoint(cx - h * 0.4f, cy - h * 0.4f), new SKPoint(cx + h * 0.4f, cy + h * 0.4f), [Palette.Blush, Rose, Palette.Berry]);
        Draw.SoftShadow(c, heart, Palette.Alpha(Ink, 0.3f), 14, 8, 14);
        Draw.Fill(c, heart, shader);
        using var shine = Shapes.Ellipse(cx - h * 0.2f, cy - h * 0.14f, h * 0.09f, h * 0.05f);
        Draw.Fill(c, shine, Palette.Alpha(Palette.White, 0.45f));
        using var moon = Shapes.Circle(cx + 16, cy - 4, h * 0.22f);
        using var bite = Shapes.Circle(cx + 16 + h * 0.1f, cy - 4 - h * 0.07f, h * 0.19f);
        // The crescent is a shape of its own, not a disc with a heart-coloured one on top, so the
        // heart's gradient stays unbroken in the opening.
        using var crescent = Shapes.Minus(moon, bite);
        Draw.Fill(c, crescent, Palette.Butter);
        c.DrawArc(ringBox, 0, 180, false, ring);
        var rng = new Rng("logo");
        for (int i = 0; i < 7; i++)
            Effects.Sparkle(c, cx + rng.Range(-w * 0.42f, w * 0.42f), cy + rng.Range(-h * 0.42f, h * 0.42f), rng.Range(12, 26), Palette.Cream);
    }

    private static void Splash(SKCanvas c)
    {
        var area = PlaceCatalog.Area;
        Draw.Blurred(c, 9, () =>
        {
            c.Save();
            // Enlarging about (540, 900) pushes the scene past the picture's edges, so the blur
            // has painted scene to draw on there.
            c.Scale(1.25f, 1.25f, 540, 900);
            PlaceCatalog.Paint(c, "scene_27");
            c.Restore();
        });
        // The veil darkens from 0.15 at the top to 0.55 at the bottom, over the blurred scene but
        // under the glow and the emblem.
        using (var veil = Draw.Vertical(0, 1920, Palette.Alpha(Palette.Night, 0.15f), Palette.Alpha(Palette.Plum, 0.35f), Palette.Alpha(Palette.Night, 0.55f)))
        using (var paint = new SKPaint { Shader = veil })
            c.DrawRect(area, paint);
        Draw.Glow(c, 540, 760, 700, Palette.Blush, 0.45f);
        c.Save();
        // The emblem measures 1000 by 650 after scaling; taking off half of each centres it on
        // (540, 760), the middle of the glow.
        c.Translate(540 - 500, 760 - 325);
        c.Scale(1.25f);
        Logo(c, 800, 520);
        c.Restore();
        Effects.Front(c, new Rng("splash"), Effect.Sparkles | Effect.Hearts);
        // Runs last, so the mood's finish acts on everything painted so far, emblem included.
        Mood.Dusk.Finish(c, area);
    }

    private static void MenuBackground(SKCanvas c)
    {
        // One generator serves the whole scene, so a changed or added random call near the top can
        // alter everything drawn after it.
        var rng = new Rng("menu");
        var area = PlaceCatalog.Area;
        Sky.Paint(c, rng, area, Mood.Sunset, 0.5f, 0.4f, 5);
        // The scene is painted from far to near. The second skyline stands on 1240, the line where
        // the water begins, and covers the foot of this one.
        Outdoor.Skyline(c, rng, 0, 1080, 1180, 250, 600, Palette.Hex("#6A5A9A"), Mood.Dusk, 0.15f);
        Outdoor.Skyline(c, rng, 0, 1080, 1240, 150, 420, Palette.Hex("#54487F"), Mood.Dusk, 0.25f);
        // A river in front of the city mirrors the sunset and the lit windows.
        Outdoor.Sea(c, rng, new SKRect(0, 1240, 1080, 1920), Mood.Dusk);
        for (int i = 0; i < 16; i++)
        {
            // The streaks widen towards the viewer, from 60 pixels at y = 1260 to 300 at y = 1860.
            // Each end shifts by up to 30 on its own, so the narrowest can shrink to nothing but
            // can't turn inside out.
            float y = 1260 + i * 40, w = 60 + i * 16;
            Draw.RoundRect(c, new SKRect(540 - w / 2 + rng.Range(-30, 30), y, 540 + w / 2 + rng.Range(-30, 30), y + 8), 4, Palette.Alpha(Mood.Sunset.Light, 0.55f));
        }
        // Railing and lamps come after the streaks because they stand in front of the water.
        Outdoor.Railing(c, 0, 1080, 1700, 1860, Palette.Hex("#2A2645"));
        Outdoor.Lamp(c, 120, 1860, 520, Mood.Night);
        Outdoor.Lamp(c, 960, 1860, 520, Mood.Night);
        Effects.Front(c, rng, Effect.Hearts | Effect.Sparkles);
        Mood.Dusk.Finish(c, area);
    }

    /// <summary>
    /// Both states share body, shadow and border, so a button keeps its outline when it unlocks;
    /// the gradient and the decoration on top make the difference.
    /// </summary>
    private static void EpisodeButton(SKCanvas c, float s, bool locked)
    {
        using var body = Shapes.RoundRect(14, 10, s - 14, s - 22, 50);
        Draw.SoftShadow(c, body, Palette.Alpha(Ink, 0.3f), 8, 0, 10);
        using var shader = locked
            ? Draw.Vertical(10, s, Palette.Stone, Palette.StoneDark)
            : Draw.Linear(new SKPoint(0, 0), new SKPoint(s, s), [Palette.Blush, Rose, Palette.Plum]);
        Draw.Fill(c, body, shader);
        Draw.Stroke(c, body, Palette.Alpha(Palette.White, 0.8f), 6);
        if (locked)
            Icons.Lock(c, s * 0.3f, s * 0.24f, s * 0.4f, Palette.Alpha(Palette.White, 0.9f));
        else
        {
            using var heart = Shapes.Heart(s * 0.8f, s * 0.22f, s * 0.16f);
            Draw.Fill(c, heart, Palette.Alpha(Palette.White, 0.8f));
            using var shine = Shapes.RoundRect(40, 30, s - 40, 70, 20);
            Draw.Fill(c, shine, Palette.Alpha(Palette.White, 0.2f));
        }
    }

    private static void PresentArt(SKCanvas c, float s)
    {
        Draw.Glow(c, s / 2, s / 2, s * 0.5f, Palette.Butter, 0.8f);
        var rng = new Rng("present");
        for (int i = 0; i < 10; i++)
            Effects.Sparkle(c, rng.Range(40, s - 40), rng.Range(40, s - 40), rng.Range(12, 28), Palette.Cream);
        c.Save();
        // The prop takes up 0.8s, so the offset of 0.1s centres it from side to side.
        c.Translate(s * 0.1f, s * 0.08f);
        // A prop paints in its own square of PropCatalog.Size; this factor brings that down to
        // 0.8s, 512 pixels at 640.
        c.Scale(s * 0.8f / Props.PropCatalog.Size);
        // Picked by its position in the catalogue, as in AdCard: reordering the props changes both
        // pictures.
        Props.PropCatalog.Props[11].Paint(c);
        c.Restore();
        // Drawn after Restore, so the gem is placed in the picture's own coordinates and over the
        // prop.
        Icons.Gem(c, s * 0.66f, s * 0.62f, s * 0.26f);
    }

    /// <summary>
    /// A heap of gems in a burst of light: long and short rays alternate, and both the rays and the glow fade to
    /// nothing well inside the picture, so it sits on any backdrop without a visible edge.
    /// </summary>
    private static void AwardArt(SKCanvas c, float s)
    {
        float cx = s / 2, cy = s / 2;
        Draw.Glow(c, cx, cy, s * 0.46f, Palette.Butter, 0.8f);
        foreach (bool isLong in new[] { true, false })
        {
            // The long rays end at 0.47s, about 301 of the 320 pixels from the centre to the edge,
            // so they can't touch the border.
            float reach = s * (isLong ? 0.47f : 0.36f), spread = isLong ? 0.09f : 0.06f;
            // The last stop lies exactly at the rays' length, so their cut ends are fully
            // transparent. It uses Butter with alpha 0 to keep the hue while fading.
            using var fade = Draw.Radial(cx, cy, reach,
                [Palette.Alpha(Palette.Butter, 0.6f), Palette.Alpha(Palette.Butter, 0.4f), Palette.Alpha(Palette.Butter, 0.12f), Palette.Butter.WithAlpha(0)],
                [0f, 0.45f, 0.8f, 1f]);
            using var rays = new SKPath();
            // There are 16 directions, 22.5 degrees apart: the long rays take the eight even ones,
            // the short rays the odd ones. Direction 0 points up.
            for (int i = isLong ? 0 : 1; i < 16; i += 2)
            {
                float a = i * MathF.Tau / 16 - MathF.PI / 2;
                rays.MoveTo(cx, cy);
                rays.LineTo(cx + MathF.Cos(a - spread) * reach, cy + MathF.Sin(a - spread) * reach);
                rays.LineTo(cx + MathF.Cos(a + spread) * reach, cy + MathF.Sin(a + spread) * reach);
                rays.Close();
            }
            Draw.Fill(c, rays, fade);
        }
        // The gems' heap, centred on the burst (each gem is drawn in a square from its top left corner).
        float[] xs = [0.13f, 0.45f, 0.29f, 0.55f, 0.37f];
        // Read in pairs with the array above, so the two must stay equally long. Later gems cover
        // earlier ones: two rows of two from below, then the single one at the top.
        float[] ys = [0.5f, 0.48f, 0.34f, 0.3f, 0.16f];
        for (int i = 0; i < xs.Length; i++)
            Icons.Gem(c, s * xs[i], s * ys[i], s * 0.32f);
    }

    private static void Spinner(SKCanvas c, float s)
    {
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10 - MathF.PI / 2;
            // The dots grow clockwise from the top, from 0.05s to 0.1s, while colour and opacity
            // rise too. Dividing by 9 lets the tenth dot reach the full values: 20 pixels in
            // radius at s = 200, rose, alpha 1.
            float r = s * (0.05f + 0.05f * i / 9f);
            Draw.Circle(c, s / 2 + MathF.Cos(a) * s * 0.36f, s / 2 + MathF.Sin(a) * s * 0.36f, r, Palette.Alpha(Palette.Mix(Palette.Lilac, Rose, i / 9f), 0.3f + 0.7f * i / 9f));
        }
        // Starts at 0.36s and is 0.28s wide, so it is centred inside the circle of dots.
        Icons.Heart(c, s * 0.36f, s * 0.36f, s * 0.28f, Rose);
    }

    private static void AdCard(SKCanvas c, float w, float h)
    {
        using var card = Shapes.RoundRect(20, 20, w - 20, h - 20, 60);
        Draw.SoftShadow(c, card, Palette.Alpha(Ink, 0.4f), 16, 0, 12);
        // The clip keeps the scenery and confetti inside the rounded corners; within it, the
        // layers go from the sky to the nearest ground.
        Draw.Clipped(c, card, () =>
        {
            var rng = new Rng("ad-card");
            var area = new SKRect(20, 20, w - 20, h - 20);
            Sky.Paint(c, rng, area, Mood.Golden, 0.5f, 0.3f, 4);
            Outdoor.Hills(c, rng, 0, w, h * 0.62f, 60, Palette.Hex("#C59BC9"));
            Outdoor.Hills(c, rng, 0, w, h * 0.72f, 50, Palette.Hex("#A77DB6"));
            Draw.VerticalRect(c, new SKRect(0, h * 0.78f, w, h), Palette.Hex("#7F5FA0"), Palette.Hex("#5E4784"));
            c.Save();
            c.Translate(w * 0.2f, h * 0.3f);
            // The prop becomes 0.6 of the card's width, 540 of 900 pixels, and the offset of 0.2
            // centres it.
            c.Scale(w * 0.6f / Props.PropCatalog.Size);
            Props.PropCatalog.Props[11].Paint(c);
            c.Restore();
            Effects.Front(c, rng, Effect.Sparkles | Effect.Confetti);
        });
        // Stroked after the clip ends, so the border keeps its full width and covers the edge of
        // the scenery.
        Draw.Stroke(c, card, Palette.White, 10);
    }

    private static void StoreIcon(SKCanvas c, float s, int count)
    {
        Draw.Circle(c, s / 2, s / 2, s * 0.46f, Palette.Lighter(Palette.Lilac, 0.45f));
        Draw.Glow(c, s / 2, s / 2, s * 0.46f, Palette.Cream, 0.7f);
        // Only 1 gives a single feather; any other count paints the fan of five, whatever its
        // value.
        if (count == 1)
            Icons.Feather(c, s * 0.16f, s * 0.14f, s * 0.7f);
        else
            for (int i = 0; i < 5; i++)
            {
                float a = (-60 + i * 30) * MathF.PI / 180f;
                c.Save();
                // The feathers turn about one point low in the picture, at -60, -30, 0, 30 and 60
                // degrees, which spreads them like a fan. Save and Restore keep the turns from
                // adding up.
                c.RotateDegrees(-60 + i * 30, s / 2, s * 0.8f);
                // The tint goes from pure lavender on the first feather to pure rose on the last.
                Icons.Feather(c, s * 0.28f, s * 0.1f, s * 0.5f, Palette.Mix(Palette.Lavender, Palette.Rose, i / 4f));
                c.Restore();
                _ = a;
            }
    }

    private static void GalleryLocked(SKCanvas c, float w, float h)
    {
        // Fills the entire rectangle, as the picture is declared opaque; everything after it is
        // translucent and relies on this ground.
        Draw.VerticalRect(c, new SKRect(0, 0, w, h), Palette.Hex("#CFC3E0"), Palette.Hex("#A898C4"));
        var rng = new Rng("locked");
        for (int i = 0; i < 14; i++)
            Draw.Circle(c, rng.Range(0, w), rng.Range(0, h), rng.Range(10, 40), Palette.Alpha(Palette.White, 0.15f));
        using var frame = Draw.StrokePaint(Palette.Alpha(Palette.White, 0.6f), 6);
        c.DrawRoundRect(new SKRect(16, 16, w - 16, h - 16), 20, 20, frame);
        Icons.Lock(c, w * 0.3f, h * 0.38f, w * 0.4f, Palette.Alpha(Palette.White, 0.9f));
    }

    private static void BonusRow(SKCanvas c, float w, float h)
    {
        using var body = Shapes.RoundRect(10, 10, w - 10, h - 20, 40);
        Draw.SoftShadow(c, body, Palette.Alpha(Ink, 0.3f), 8, 0, 8);
        using var shader = Draw.Horizontal(0, w, Palette.Lighter(Palette.Lilac, 0.3f), Palette.Lighter(Palette.Blush, 0.3f));
        Draw.Fill(c, body, shader);
        // Clouds and sparkles only in the corners, which the nine-slice never stretches.
        Draw.Clipped(c, body, () =>
        {
            var rng = new Rng("bonus-row");
            Sky.Cloud(c, rng, 40, h * 0.82f, 200, 70, Mood.Morning);
            Sky.Cloud(c, rng, w - 40, h * 0.86f, 220, 74, Mood.Morning);
            Sky.Cloud(c, rng, w - 70, h * 0.18f, 150, 50, Mood.Morning);
            Effects.Sparkle(c, 70, 50, 14, Palette.White);
            Effects.Sparkle(c, w - 100, 60, 10, Palette.White);
            Effects.Sparkle(c, 100, h - 70, 9, Palette.White);
        });
        // The border follows the clipped clouds, so they can't paint over it.
        Draw.Stroke(c, body, Palette.White, 6);
    }

    private static void SeasonClouds(SKCanvas c, float w, float h)
    {
        var rng = new Rng("season-clouds");
        // No backdrop is filled, so whatever lies behind the picture shows between the clouds. The
        // sparkles come second and stay on top.
        for (int i = 0; i < 9; i++)
            Sky.Cloud(c, rng, rng.Range(60, w - 60), rng.Range(h * 0.3f, h * 0.85f), rng.Range(300, 520), rng.Range(120, 180), Mood.Morning);
        for (int i = 0; i < 12; i++)
            Effects.Sparkle(c, rng.Range(40, w - 40), rng.Range(40, h - 40), rng.Range(10, 22), Palette.Cream);
    }

    private static void AppIcon(SKCanvas c, float s)
    {
        using var tile = Shapes.RoundRect(0, 0, s, s, s * 0.22f);
        using var shader = Draw.Linear(new SKPoint(0, 0), new SKPoint(s, s), [Palette.Lilac, Palette.Lavender, Palette.Plum]);
        Draw.Fill(c, tile, shader);
        Draw.Clipped(c, tile, () =>
        {
            var rng = new Rng("app-icon");
            for (int i = 0; i < 14; i++)
                Draw.Circle(c, rng.Range(0, s), rng.Range(0, s), rng.Range(1.5f, 3.5f), Palette.Alpha(Palette.Cream, 0.8f));
            c.Save();
            c.Translate(s / 2, s / 2);
            // At s = 256 the factor is 0.384, which makes the emblem about 307 pixels wide: the
            // heart fits, while the tile's clip cuts off the ends of the ring.
            c.Scale(s * 1.2f / 800f);
            // The emblem's middle is at (400, 260); using 270 lifts it slightly above the centre
            // of the tile.
            c.Translate(-400, -270);
            Logo(c, 800, 520);
            c.Restore();
        });
    }

    /// <summary>
    /// Used for the cards' gradient and again for the fades over the figure. The fades only vanish
    /// into the card because the colours are the same.
    /// </summary>
    private static readonly SKColor CardTop = Palette.Lighter(Palette.Blush, 0.6f), CardBottom = Palette.Lighter(Palette.Lilac, 0.4f);

    /// <summary>
    /// An outfit of the wardrobe, worn: the heroine from the neck down (arms and hands included, so that sleeves and
    /// bare arms read as they do on the stage), fitted to the card by the outfit's own painted extent. The neck fades
    /// into the card at the top, and so do legs that the stage canvas cuts at the knees.
    /// </summary>
    private static void ClothesIcon(SKCanvas c, float s, Outfit outfit)
    {
        var sk = new Skeleton(Cast.Hero.Look, Pose.Standing);
        void Worn(SKCanvas cc)
        {
            FigurePainter.Body(cc, sk, withHair: false);
            FigurePainter.Outfit(cc, sk, outfit);
        }
        // The garment alone decides the crop's height, the dressed figure its width, so two
        // paintings are measured.
        var clothes = PaintedBounds(cc => FigurePainter.Outfit(cc, sk, outfit));
        var figure = PaintedBounds(Worn);
        // Starts at the garment's top or the neck's lower end, whichever is higher, with 24 pixels
        // to spare.
        float top = MathF.Min(clothes.Top, sk.NeckBottom) - 24;
        float bottom = MathF.Min(clothes.Bottom + 28, Skeleton.CanvasHeight);
        // A garment painted to within 4 pixels of the canvas's lower edge counts as cut off there,
        // so its end has to fade.
        bool cutAtKnees = clothes.Bottom >= Skeleton.CanvasHeight - 4;
        // Wide enough for the arms and the garment, centred on the figure's middle.
        float halfWidth = MathF.Max(sk.Cx - figure.Left, figure.Right - sk.Cx) + 16;
        // Trousers and long skirts would make a thin sliver of the card: they are shown down to the thighs and fade.
        float longest = halfWidth * 2 * 2.3f;
        // Has to be worked out before the next line shortens the crop. With a half width of 150
        // the limit is 690: an outfit 900 long is cut to 690 and fades.
        bool fades = cutAtKnees || bottom - top > longest;
        bottom = MathF.Min(bottom, top + longest);
        WardrobeCard(c, s, new SKRect(sk.Cx - halfWidth, top, sk.Cx + halfWidth, bottom), fades, Worn);
    }

    /// <summary>
    /// A hair style of the wardrobe on the heroine's smiling head and shoulders, fitted so that the whole hairdo (buns,
    /// ponytail and braid included) sits inside the card.
    /// </summary>
    private static void HairIcon(SKCanvas c, float s, HairStyle style, SKColor colour)
    {
        var sk = new Skeleton(Cast.Hero.Look, Pose.Standing);
        void Head(SKCanvas cc)
        {
            FigurePainter.Body(cc, sk, withHair: false);
            FigurePainter.Face(cc, sk, Expression.Numbered[1], hairOnOwnLayer: true);
            // The hair is painted last, over body and face, in the style and colour of the icon;
            // the body is asked for without hair, so no second hairdo shows.
            FigurePainter.Hair(cc, sk, colour, style);
        }
        var hair = PaintedBounds(cc => FigurePainter.Hair(cc, sk, colour, style));
        // The chin sets the least extent of the crop: it goes at least 0.9 HeadRy below it, and at
        // most to 40 below ChestY. Math.Clamp throws if the lower limit exceeds the upper one, so
        // the skeleton's measures must keep that order.
        float chin = sk.HeadY + sk.HeadRy;
        float top = hair.Top - 30;
        // Head and shoulders at least; long hair as far down as it goes, up to the chest.
        float bottom = Math.Clamp(hair.Bottom + 24, chin + sk.HeadRy * 0.9f, sk.ChestY + 40);
        // The floor of 1.6 HeadRx keeps close-cropped hair from narrowing the crop to the head and
        // losing the shoulders.
        float halfWidth = MathF.Max(MathF.Max(sk.Cx - hair.Left, hair.Right - sk.Cx) + 24, sk.HeadRx * 1.6f);
        WardrobeCard(c, s, new SKRect(sk.Cx - halfWidth, top, sk.Cx + halfWidth, bottom), fadeBottom: true, Head);
    }

    /// <summary>
    /// The wardrobe's card: a soft rounded tile with the painting of the stage canvas fitted into it, the given
    /// region of the canvas as large as the card allows and centred; the top edge (and the bottom one if asked)
    /// fades into the card's colour.
    /// </summary>
    private static void WardrobeCard(SKCanvas c, float s, SKRect region, bool fadeBottom, Action<SKCanvas> paint)
    {
        const float inset = 8, margin = 14;
        using var card = Shapes.RoundRect(inset, inset, s - inset, s - inset, 36);
        using var shader = Draw.Vertical(inset, s - inset, CardTop, CardBottom);
        Draw.Fill(c, card, shader);
        float room = s - 2 * (inset + margin);
        // The tighter direction wins, so the region keeps its proportions. At s = 256 there are
        // 212 pixels of room: a region of 300 by 600 is scaled by 0.353 and becomes 106 wide.
        float scale = MathF.Min(room / region.Width, room / region.Height);
        Draw.Clipped(c, card, () =>
        {
            c.Save();
            c.Translate(s / 2, s / 2);
            c.Scale(scale);
            // Takes effect first on the painting: the region's middle goes to the origin, is
            // scaled, then moved to the middle of the card.
            c.Translate(-region.MidX, -region.MidY);
            paint(c);
            c.Restore();
            // The fade covers the margin and the first 18 pixels of a region that fills the card's
            // height, from 8 to 40 pixels below the picture's top.
            float faded = inset + margin + 18;
            using var topFade = Draw.Vertical(inset, faded, CardTop, CardTop.WithAlpha(0));
            // Painted over the figure and outside its transform, so the fade is measured in card
            // pixels whatever the scale.
            Draw.Fill(c, card, topFade);
            if (fadeBottom)
            {
                using var bottomFade = Draw.Vertical(s - faded, s - inset, CardBottom.WithAlpha(0), CardBottom);
                Draw.Fill(c, card, bottomFade);
            }
        });
        Draw.Stroke(c, card, Palette.White, 6);
    }

    /// <summary>The extent of what a painting of the stage canvas covers (pixels of more than slight opacity).</summary>
    private static SKRect PaintedBounds(Action<SKCanvas> paint)
    {
        // Renders the painting at full stage size, so the result is in stage coordinates and can
        // be used directly as a crop region. This costs an extra rendering per call.
        using var bitmap = Png.Render(Skeleton.CanvasWidth, Skeleton.CanvasHeight, paint);
        // The span looks straight into the bitmap's memory, so it may be used only while the
        // bitmap is alive.
        ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
        // The start values lie outside any real pixel, so the first hit replaces all four. Rows
        // are addressed by stride, as they may be longer than width times 4; the fourth byte of a
        // pixel is read as its alpha.
        int stride = bitmap.RowBytes, left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
                if (pixels[y * stride + x * 4 + 3] > 24)
                {
                    left = Math.Min(left, x);
                    // Right and bottom are exclusive: columns 10 to 19 give left 10 and right 20,
                    // a width of 10.
                    right = Math.Max(right, x + 1);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y + 1);
                }
        // If no pixel passed the threshold, right is still -1; the whole canvas is returned then,
        // so callers never have to scale by an inverted rectangle.
        return right < 0 ? new SKRect(0, 0, Skeleton.CanvasWidth, Skeleton.CanvasHeight) : new SKRect(left, top, right, bottom);
    }
}
