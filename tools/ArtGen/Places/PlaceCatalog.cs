/*
 * Paints the story's backgrounds, each as one portrait picture made of shared scenery, room and
 * furniture pieces. Paint finds an entry of Places by name and calls its painter with the canvas
 * and a fresh Rng, so pictures share no random state. Outdoor painters lay down sky, distance,
 * ground and near objects in that order. Indoor painters build a RoomFrame, draw the shell and
 * then place furniture from its Back rectangle or through its side wall matrices. Drawing order is
 * the only depth there is, and mood.Finish comes last because it works over the completed picture.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Places;

/// <summary>The story's places: one painting per background number, each a place of its own.</summary>
public static partial class PlaceCatalog
{
    /// <summary>
    /// Painters mix these constants with literal positions such as 540 for the centre line, so
    /// changing the size here alone would not rescale the pictures.
    /// </summary>
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>
    /// The whole canvas, handed to Sky.Paint for the backdrop and to mood.Finish at the end.
    /// </summary>
    public static readonly SKRect Area = new(0, 0, Width, Height);

    /// <summary>Background number, resource name, what it shows, and its painter.</summary>
    public static readonly IReadOnlyList<(int Number, string Name, string Description, Action<SKCanvas, Rng> Paint)> Places =
    [
        (1, "scene_01", "city street with shops, day", CityStreet),
        (2, "scene_02", "university campus courtyard, morning", Campus),
        (3, "scene_03", "cosy cafe interior", Cafe),
        (4, "scene_04", "lecture room with a chalkboard", Classroom),
        (5, "scene_05", "park with a fountain, day", Park),
        (6, "scene_06", "sunny beach", Beach),
        (7, "scene_07", "rooftop over the city at night", Rooftop),
        (8, "scene_08", "living room at home", LivingRoom),
        (9, "scene_09", "kitchen at home", Kitchen),
        (10, "scene_10", "library with tall shelves", Library),
        (11, "scene_11", "office with a skyline view", Office),
        (12, "scene_12", "restaurant by candlelight", Restaurant),
        (13, "scene_13", "rainy street at a bus stop", RainyStreet),
        (14, "scene_14", "pier at sunset", Pier),
        (15, "scene_15", "school corridor with lockers", Corridor),
        (16, "scene_16", "cocktail bar at night", Bar),
        (17, "scene_17", "rooftop garden, golden hour", RooftopGarden),
        (18, "scene_18", "train station platform", Station),
        (19, "background_room", "the heroine's bedroom", Bedroom),
        (20, "background_wardrobe", "wardrobe room with a mirror", WardrobeRoom),
        (21, "scene_21", "art gallery", Gallery),
        (22, "scene_22", "flower shop", FlowerShop),
        (23, "scene_23", "fairground with a big wheel at dusk", Fairground),
        (24, "scene_24", "beach at night with a bonfire", BonfireBeach),
        (25, "scene_25", "autumn park path", AutumnPark),
        (26, "scene_26", "bathroom", Bathroom),
        (27, "scene_27", "balcony over the city at dusk", Balcony),
        (28, "scene_28", "party hall with lights", PartyHall),
        (29, "scene_29", "snowy street with a lit shop", SnowyStreet),
    ];

    /// <summary>
    /// Draws in absolute pixels, so the caller has to supply a canvas laid out for Width by Height.
    /// </summary>
    public static void Paint(SKCanvas canvas, string name)
    {
        // The match is exact and case sensitive. An unknown name makes First throw
        // InvalidOperationException before anything is painted.
        var place = Places.First(p => p.Name == name);
        // The generator is built from the name, so renaming an entry changes its random details,
        // while reordering the table does not.
        place.Paint(canvas, new Rng("place-" + name));
    }

    /// <summary>
    /// Each room chooses its own scale and vanishing point. Furniture placed from room.Back follows
    /// a change here, but pieces at literal coordinates stay where they are and need checking.
    /// </summary>
    private static RoomFrame Frame(float scale = 0.6f, float vanishX = 540, float vanishY = 1050) => new(Width, Height, scale, vanishX, vanishY);

    /// <summary>
    /// Builds the street from back to front: skyline, two tall houses, the house between them,
    /// shops, pavement, road, and then the tree and lamp.
    /// </summary>
    private static void CityStreet(SKCanvas c, Rng rng)
    {
        var mood = Mood.Day;
        Sky.Paint(c, rng, Area, mood, 0.2f, 0.12f, 4);
        // The window chance of zero leaves plain silhouettes and takes no random values for
        // windows.
        Outdoor.Skyline(c, rng, 0, Width, 1000, 300, 620, mood.Far(Palette.Lavender, 0.6f), mood, 0);
        // The two outer houses run 40 pixels off the canvas, so their outer walls are never seen
        // ending.
        Outdoor.Building(c, rng, new SKRect(-40, 420, 420, 1300), Palette.Hex("#E9C7B3"), mood, 3, 5);
        Outdoor.Building(c, rng, new SKRect(660, 360, 1120, 1300), Palette.Hex("#B8C4D9"), mood, 3, 6);
        // Spans 400 to 680 and is painted after its neighbours, which end at 420 and start at 660,
        // so a 20 pixel overlap on both sides closes the row.
        Outdoor.Building(c, rng, new SKRect(400, 640, 680, 1300), Palette.Hex("#F0D5C2"), mood, 2, 3);
        // The shops cover the houses from 1060 and reach 1360, where the pavement starts; the kerb
        // then covers their feet.
        Outdoor.Shopfront(c, rng, new SKRect(-20, 1060, 430, 1360), Palette.Hex("#8FB996"), Palette.Cream, Palette.Sage, mood);
        Outdoor.Shopfront(c, rng, new SKRect(660, 1060, 1100, 1360), Palette.Hex("#E87A90"), Palette.Cream, Palette.Rose, mood);
        Outdoor.Sidewalk(c, new SKRect(0, 1360, Width, 1560), mood, Palette.Hex("#D9D2CC"));
        // The road starts exactly where the pavement ends. Being 360 tall, it puts the crossing
        // between 1650 and 1758.
        Outdoor.Street(c, new SKRect(0, 1560, Width, Height), mood, true, 540);
        Outdoor.Tree(c, rng, 560, 1400, 260, Palette.Leaf, mood);
        Outdoor.Lamp(c, 120, 1440, 560, mood);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Sets a symmetrical hall on the centre line at x = 540, then adds the lawn, the path and
    /// planting in front of it.
    /// </summary>
    private static void Campus(SKCanvas c, Rng rng)
    {
        var mood = Mood.Morning;
        Sky.Paint(c, rng, Area, mood, 0.8f, 0.15f, 3);
        Outdoor.Hills(c, rng, 0, Width, 980, 60, mood.Far(Palette.Sage, 0.5f));
        // The main hall: a wide front with columns and a pediment.
        var hall = new SKRect(80, 620, 1000, 1240);
        // The roof's base is at 640, 20 pixels below the hall's top, and the wall painted next
        // hides that overlap.
        using (var roof = Shapes.Polygon(60, 640, 540, 420, 1020, 640))
            Draw.Shaded(c, roof, mood.Lit(Palette.Hex("#C9785F")), 30);
        Draw.Rect(c, hall, mood.Lit(Palette.Hex("#F2E3CF")));
        // This disc is 48 in radius and the clock is given 40, which leaves a pale ring around the
        // dial.
        Draw.Circle(c, 540, 560, 48, mood.Lit(Palette.Cream));
        Furniture.Clock(c, 540, 560, 40, Palette.GoldDeep, mood);
        for (int i = 0; i < 6; i++)
        {
            // The pitch of 156 holds a 56 pixel column, a gap of 22 and a 50 pixel window. The
            // first column covers 150 to 206, its window 228 to 278, and the next column starts at
            // 306.
            float x = 150 + i * 156;
            using var column = Shapes.Rect(x, 700, x + 56, 1200);
            Draw.Shaded(c, column, mood.Lit(Palette.Cream), 18, 0.12f, 0.1f);
            // Window wants a lit wall colour, so the hall's wall is lit here with the same base
            // colour as the front; change both together.
            Outdoor.Window(c, rng, new SKRect(x + 78, 760, x + 128, 880), mood.Lit(Palette.Hex("#F2E3CF")), mood);
        }
        Draw.Rect(c, new SKRect(60, 1200, 1020, 1250), mood.Lit(Palette.Stone));
        // The door comes after the columns on purpose, as it covers the lower parts of the third
        // and fourth, at 462 and 618.
        Draw.Rect(c, new SKRect(380, 960, 700, 1200), mood.Lit(Palette.WoodDark));
        Draw.Rect(c, new SKRect(0, 1250, Width, Height), mood.Lit(Palette.Hex("#9CCB8A")));
        // The path widens from 220 pixels at the steps to 920 at the bottom edge, which makes the
        // lawn recede.
        using (var path = Shapes.Polygon(430, 1250, 650, 1250, 1000, Height, 80, Height))
            Draw.Fill(c, path, mood.Lit(Palette.Hex("#E8D9C0")));
        // The lower base lines and large sizes bring these two trees forward, where they frame the
        // hall from both sides.
        Outdoor.Tree(c, rng, 90, 1500, 420, Palette.Forest, mood);
        Outdoor.Tree(c, rng, 1010, 1560, 460, Palette.Leaf, mood);
        Outdoor.Bush(c, rng, 300, 1330, 180, Palette.Sage, mood, Palette.Blush);
        Outdoor.Bush(c, rng, 790, 1340, 200, Palette.Sage, mood, Palette.Butter);
        Outdoor.Bench(c, 800, 1700, 300, mood);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Draws the board wall, then the windows in the side wall, then three rows of desks from the
    /// back to the front.
    /// </summary>
    private static void Classroom(SKCanvas c, Rng rng)
    {
        var mood = Mood.Day;
        var room = Frame(0.58f, 320, 1000);
        Room.Shell(c, room, mood, Palette.Hex("#E4E8D8"), WallPattern.Panels, Palette.Hex("#C99E73"), FloorKind.Planks);
        // The board starts 120 below the top of the back wall to leave room for the clock, which
        // is centred at 60.
        Furniture.Board(c, rng, new SKRect(room.Back.Left + 60, room.Back.Top + 120, room.Back.Right - 60, room.Back.Top + 470), mood);
        Furniture.Clock(c, room.Back.MidX, room.Back.Top + 60, 34, Palette.Denim, mood);
        c.Save();
        // The matrix maps a 1000 by 1000 square onto the side wall, so the windows are laid out
        // flat and come out in perspective. Restore must follow, or the desks would be bent as
        // well.
        c.Concat(room.SideWall(false, new SKRect(0, 0, 1000, 1000)));
        for (int i = 0; i < 2; i++)
            Room.Window(c, rng, new SKRect(180 + i * 400, 200, 480 + i * 400, 640), Mood.Day, Palette.Cream, null, false);
        c.Restore();
        for (int row = 0; row < 3; row++)
        {
            // Rows move 120 down and grow by 0.25 each, giving scales of 0.8, 1.05 and 1.3. Going
            // from back to front lets nearer desks cover farther ones.
            float y = room.Back.Bottom + 80 + row * 120, s = 0.8f + row * 0.25f;
            for (int col = -1; col <= 1; col++)
            {
                // Column spacing scales with the row: the back row stands at 240, 480 and 720, the
                // front row at 90, 480 and 870.
                float x = 480 + col * 300 * s;
                // The chair goes first, so that the table placed slightly lower covers it.
                Furniture.Chair(c, x, y + 40 * s, s * 0.8f, Palette.Hex("#6E8FB0"), mood);
                Furniture.Table(c, x, y + 60 * s, 220 * s, 150 * s, Palette.WoodLight, Palette.InkSoft, mood, false);
            }
        }
        Furniture.Plant(c, rng, room.Back.Left + 40, room.Back.Bottom, 120, Palette.Cream, mood);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Layers skyline, hills and trees behind a fountain at x = 540, then puts the path, flowers
    /// and furniture in front.
    /// </summary>
    private static void Park(SKCanvas c, Rng rng)
    {
        var mood = Mood.Day;
        Sky.Paint(c, rng, Area, mood, 0.75f, 0.1f, 5);
        Outdoor.Skyline(c, rng, 0, Width, 1000, 200, 420, mood.Far(Palette.Lavender, 0.65f), mood, 0);
        Outdoor.Hills(c, rng, -50, Width, 1000, 50, mood.Far(Palette.Sage, 0.35f));
        // The lawn starts at 1040 and hides the hill's flat base, which lies at 1000 + 3 * 50 =
        // 1150.
        Draw.Rect(c, new SKRect(0, 1040, Width, Height), mood.Lit(Palette.Hex("#A5D38F")));
        // Trees stand 240 apart from 60 to 1020 in alternating greens, with sizes between 180 and
        // 240 so that the row looks uneven.
        for (int i = 0; i < 5; i++)
            Outdoor.Tree(c, rng, 60 + i * 240, 1080, 200 + rng.Range(-20, 40), i % 2 == 0 ? Palette.Forest : Palette.Leaf, mood);
        // The fountain in the middle of a round plaza.
        Draw.Ellipse(c, 540, 1380, 520, 150, mood.Lit(Palette.Hex("#E8DCC8")));
        Draw.Ellipse(c, 540, 1330, 320, 80, mood.Lit(Palette.Stone));
        // The water is smaller than the stone and 10 pixels higher, so the rim shows 28 pixels at
        // the front but 8 at the back, as seen from above.
        Draw.Ellipse(c, 540, 1320, 290, 62, mood.Lit(Palette.Hex("#86C5DA")));
        // Drawn after the basin water, so that the pillar stands in it; the upper bowl then covers
        // the pillar's top.
        Draw.Rect(c, new SKRect(500, 1130, 580, 1320), mood.Lit(Palette.Stone));
        Draw.Ellipse(c, 540, 1140, 140, 34, mood.Lit(Palette.StoneDark));
        Draw.Ellipse(c, 540, 1132, 120, 24, mood.Lit(Palette.Hex("#86C5DA")));
        // Seven jets leave one point above the bowl and end 95 pixels apart, from x = 255 to 825.
        for (int i = -3; i <= 3; i++)
        {
            using var jet = Shapes.Curve(540, 1060, 540 + i * 30, 990, 540 + i * 70, 1050, 540 + i * 95, 1140);
            Draw.Stroke(c, jet, Palette.Alpha(Palette.White, 0.7f), 7);
        }
        using (var jetUp = Shapes.Curve(540, 1130, 540, 1000, 540, 960))
            Draw.Stroke(c, jetUp, Palette.Alpha(Palette.White, 0.8f), 12);
        // Starts at 1460 inside the plaza, which reaches down to 1530, and has the same colour, so
        // the two merge without an edge.
        using (var path = Shapes.Polygon(380, 1460, 700, 1460, 1000, Height, 80, Height))
            Draw.Fill(c, path, mood.Lit(Palette.Hex("#E8DCC8")));
        // The beds come after the path, so blooms can overlap its sides where it widens.
        Outdoor.Flowers(c, rng, new SKRect(0, 1480, 260, 1900), [Palette.Rose, Palette.Butter, Palette.Cream], 26);
        Outdoor.Flowers(c, rng, new SKRect(820, 1480, 1080, 1900), [Palette.Lilac, Palette.Blush, Palette.Cream], 26);
        Outdoor.Bench(c, 150, 1330, 260, mood);
        Outdoor.Lamp(c, 960, 1420, 520, mood);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Paints sky, headland, sea and sand, then the umbrella and towel on the left and a palm on
    /// the right.
    /// </summary>
    private static void Beach(SKCanvas c, Rng rng)
    {
        var mood = Mood.Day;
        Sky.Paint(c, rng, Area, mood, 0.3f, 0.14f, 3);
        // Starts at 700, so that land shows on the right alone. The sea from 1000 hides the lower
        // part of the hill.
        Outdoor.Hills(c, rng, 700, Width + 100, 1000, 70, mood.Far(Palette.Sage, 0.55f));
        Outdoor.Sea(c, rng, new SKRect(0, 1000, Width, 1420), mood);
        // Sand begins 40 pixels above the sea's end. Its curved edge starts 30 below 1380 on the
        // left, and without the overlap sky would show between them.
        Outdoor.Sand(c, rng, new SKRect(0, 1380, Width, Height), mood);
        // A striped umbrella with a towel, a palm at the side.
        Draw.Line(c, 300, 1180, 330, 1720, Palette.Cream, 10);
        using (var canopy = new SKPath())
        {
            // An arc over the top, closed by a straight lower edge. It is painted after the pole
            // and hides the pole's upper end.
            canopy.MoveTo(70, 1300);
            canopy.QuadTo(300, 1020, 560, 1250);
            canopy.Close();
            Draw.Shaded(c, canopy, mood.Lit(Palette.Coral), 30);
        }
        for (int i = 0; i < 3; i++)
        {
            // The stripes share one tip and widen to 60 pixel feet at 150 pixel steps, starting at
            // x = 150, 300 and 450.
            using var stripe = Shapes.Polygon(300, 1130, 150 + i * 150, 1290, 210 + i * 150, 1295);
            Draw.Fill(c, stripe, Palette.Alpha(Palette.Cream, 0.85f));
        }
        // The towel covers the pole's foot at y = 1720, so the pole has no visible end on the
        // sand.
        using (var towel = Shapes.Polygon(120, 1720, 520, 1690, 600, 1820, 160, 1860))
            Draw.Fill(c, towel, mood.Lit(Palette.Teal));
        Draw.Line(c, 160, 1760, 560, 1730, Palette.Cream, 12);
        // The trunk ends at (860, 960), the point where the fronds start; move both together.
        using (var trunk = Shapes.Curve(980, Height, 960, 1500, 900, 1160, 860, 960))
            Draw.Stroke(c, trunk, mood.Lit(Palette.WoodDark), 46);
        for (int i = 0; i < 6; i++)
        {
            // Angles run from -2.8 to -0.05 radians. With y growing downwards, their negative
            // sines point the fronds upwards.
            float a = -2.8f + i * 0.55f;
            using var frond = new SKPath();
            frond.MoveTo(860, 960);
            // The first curve goes out to the tip and the second comes back lower, making a thin
            // leaf. The added 120 lets outer tips droop: the first ends near y = 1046, the third
            // near 941.
            frond.QuadTo(860 + MathF.Cos(a) * 200, 900 + MathF.Sin(a) * 120, 860 + MathF.Cos(a) * 320, 980 + MathF.Sin(a) * 160 + 120);
            frond.QuadTo(860 + MathF.Cos(a) * 180, 960 + MathF.Sin(a) * 80, 860, 960);
            Draw.Fill(c, frond, mood.Lit(i % 2 == 0 ? Palette.Leaf : Palette.Forest));
        }
        for (int i = 0; i < 4; i++)
            Draw.Ellipse(c, rng.Range(100, 1000), rng.Range(1500, 1880), 22, 10, Palette.Alpha(Palette.Cream, 0.9f));
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Puts a city behind a roof terrace. Most colours are fixed night tones used directly, not
    /// passed through mood.Lit.
    /// </summary>
    private static void Rooftop(SKCanvas c, Rng rng)
    {
        var mood = Mood.Night;
        Sky.Paint(c, rng, Area, mood, 0.78f, 0.14f, 2);
        // The farther skyline has the higher base and taller towers. The second, darker one is
        // painted over it and has more lit windows.
        Outdoor.Skyline(c, rng, 0, Width, 1100, 250, 620, Palette.Hex("#2B2F5E"), mood, 0.25f);
        Outdoor.Skyline(c, rng, 0, Width, 1200, 150, 420, Palette.Hex("#22264D"), mood, 0.35f);
        Draw.VerticalRect(c, new SKRect(0, 1200, Width, Height), Palette.Hex("#3A3760"), Palette.Hex("#4D4977"));
        // The railing spans 1150 to 1300, across the terrace edge at 1200, so it covers the line
        // where city and floor meet.
        Outdoor.Railing(c, 0, Width, 1150, 1300, Palette.Hex("#1B1D3A"));
        // Both ends lie outside the canvas, so the wire seems to run on. The count of 16 gives 15
        // bulbs.
        Outdoor.FairyLights(c, -20, 1000, 1100, 900, 120, 16, mood);
        using (var tank = Shapes.RoundRect(760, 1330, 1000, 1600, 20))
            Draw.Shaded(c, tank, Palette.Hex("#5A5686"), 20);
        // The slab begins at 1600, where the tank ends, and is wider, so the tank appears to stand
        // on it.
        Draw.Rect(c, new SKRect(700, 1600, 1060, 1640), Palette.Hex("#2F2C52"));
        Outdoor.Bench(c, 240, 1780, 340, mood);
        Furniture.Plant(c, rng, 560, 1700, 140, Palette.Coral, mood);
        // A picnic blanket with a lantern, and a telescope pointed at the moon.
        using (var blanket = Shapes.Polygon(300, 1560, 760, 1540, 860, 1700, 220, 1730))
            Draw.Fill(c, blanket, Palette.Hex("#B84A6E"));
        using (var check = Draw.StrokePaint(Palette.Alpha(Palette.Cream, 0.5f), 10))
            for (int i = 1; i < 5; i++)
            {
                c.DrawLine(300 - i * 16 + i * 92, 1556 - i * 4, 220 + i * 128, 1728 - i * 6, check);
                // Each step moves the ends by a fifth of the blanket's sides: (-16, 34) on the
                // left and (20, 32) on the right. The lines therefore follow its perspective, and
                // new corners need new steps.
                c.DrawLine(300 - i * 16, 1560 + i * 34, 760 + i * 20, 1540 + i * 32, check);
            }
        // The glow goes under the lantern, so that the lantern's body and caps keep crisp edges.
        Draw.Glow(c, 700, 1560, 200, Palette.Butter, 0.8f);
        Draw.RoundRect(c, new SKRect(676, 1500, 724, 1580), 10, Palette.Hex("#F5D58A"));
        Draw.Rect(c, new SKRect(670, 1490, 730, 1504), Palette.Ink);
        Draw.Rect(c, new SKRect(670, 1576, 730, 1588), Palette.Ink);
        Draw.Line(c, 930, 1700, 880, 1500, Palette.InkSoft, 10);
        Draw.Line(c, 930, 1700, 990, 1500, Palette.InkSoft, 10);
        Draw.Line(c, 930, 1700, 935, 1480, Palette.InkSoft, 10);
        using (var tube = Shapes.Capsule(new SKPoint(880, 1500), new SKPoint(1010, 1380), 46, 34))
            Draw.Shaded(c, tube, Palette.Hex("#C9A24F"), 12);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Works from b, the line where the back wall meets the floor. Appliances are measured upwards
    /// from it, while the table in front uses literal positions.
    /// </summary>
    private static void Kitchen(SKCanvas c, Rng rng)
    {
        var mood = Mood.Morning;
        var room = Frame(0.62f, 380, 1070);
        Room.Shell(c, room, mood, Palette.Hex("#FBEFD9"), WallPattern.Tiles, Palette.Hex("#D9C7B0"), FloorKind.Tiles);
        float b = room.Back.Bottom;
        Room.Window(c, rng, new SKRect(room.Back.MidX - 150, room.Back.Top + 100, room.Back.MidX + 150, room.Back.Top + 400), Mood.Morning, Palette.Cream, null, false);
        // Wall cupboards and a counter with sink and stove.
        for (int i = 0; i < 2; i++)
        {
            // The 170 is the cupboard's width of 160 plus a margin of 10, which mirrors the left
            // cupboard.
            float x = i == 0 ? room.Back.Left + 10 : room.Back.Right - 170;
            using var cupboard = Shapes.RoundRect(x, room.Back.Top + 60, x + 160, room.Back.Top + 330, 8);
            Draw.Shaded(c, cupboard, mood.Lit(Palette.Mint), 14);
            Draw.RoundRect(c, new SKRect(x + 70, room.Back.Top + 260, x + 90, room.Back.Top + 300), 4, Palette.Gold);
        }
        // The counter is 300 high, so b - 300 is the worktop level for the sink, tap and hob
        // below. Changing one means changing them together.
        Furniture.Counter(c, room.Back.Left, room.Back.Right, b, 300, Palette.Mint, Palette.Hex("#F5F0EA"), mood, true);
        Draw.Ellipse(c, room.Back.MidX, b - 300, 90, 16, mood.Lit(Palette.StoneDark));
        // The tap is two strokes, a riser and a spout that ends above the middle of the sink.
        Draw.Line(c, room.Back.MidX + 40, b - 300, room.Back.MidX + 40, b - 380, Palette.StoneDark, 10);
        Draw.Line(c, room.Back.MidX + 40, b - 380, room.Back.MidX, b - 380, Palette.StoneDark, 10);
        // The hob: two flat burners, a pot with its lid on one of them.
        float hob = room.Back.Left + 60;
        Draw.RoundRect(c, new SKRect(hob - 10, b - 316, hob + 230, b - 300), 6, mood.Lit(Palette.InkSoft));
        // This burner sits at hob + 170 to stay visible beside the pot, which covers 20 to 140.
        Draw.Ellipse(c, hob + 170, b - 312, 36, 7, mood.Lit(Palette.Ink));
        using (var pot = Shapes.RoundRect(hob + 20, b - 400, hob + 140, b - 314, 14))
            Draw.Shaded(c, pot, mood.Lit(Palette.Coral), 12);
        // The lid is 10 pixels wider than the pot on both sides and overlaps its rim, and the knob
        // then sits on top.
        Draw.RoundRect(c, new SKRect(hob + 10, b - 408, hob + 150, b - 394), 7, mood.Lit(Palette.Darker(Palette.Coral, 0.15f)));
        Draw.Circle(c, hob + 80, b - 414, 9, mood.Lit(Palette.Ink));
        // Both handles reach 2 pixels into the pot's sides so that no gap opens between them.
        Draw.RoundRect(c, new SKRect(hob - 4, b - 380, hob + 22, b - 368), 5, mood.Lit(Palette.Ink));
        Draw.RoundRect(c, new SKRect(hob + 138, b - 380, hob + 164, b - 368), 5, mood.Lit(Palette.Ink));
        // Three wisps 26 pixels apart start just above the knob, with the middle one over the
        // pot's centre.
        for (int i = -1; i <= 1; i++)
        {
            using var steam = Shapes.Curve(hob + 80 + i * 26, b - 424, hob + 92 + i * 26, b - 460, hob + 72 + i * 26, b - 496);
            Draw.Stroke(c, steam, Palette.Alpha(Palette.White, 0.6f), 6);
        }
        // The fridge reaches 30 pixels below b and past the back wall's right edge, so it seems to
        // stand nearer than the counter.
        using (var fridge = Shapes.RoundRect(room.Back.Right - 10, b - 720, room.Back.Right + 150, b + 30, 20))
            Draw.Shaded(c, fridge, mood.Lit(Palette.Cream), 24);
        Draw.Rect(c, new SKRect(room.Back.Right + 20, b - 420, room.Back.Right + 30, b - 300), Palette.StoneDark);
        Furniture.Table(c, 540, 1860, 560, 200, Palette.WoodLight, Palette.WoodDark, mood, false);
        using (var bowl = Shapes.Ellipse(540, 1615, 80, 30))
            Draw.Fill(c, bowl, mood.Lit(Palette.Cream));
        // The fruit is 30 pixels apart with a radius of 22, so neighbours overlap into a pile on
        // the bowl painted before.
        for (int i = 0; i < 3; i++)
            Draw.Circle(c, 510 + i * 30, 1595, 22, mood.Lit(i == 1 ? Palette.Honey : Palette.Coral));
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Lines the back and left walls with shelves, opens a window in the right wall, and puts a
    /// table in front.
    /// </summary>
    private static void Library(SKCanvas c, Rng rng)
    {
        var mood = Mood.Golden;
        var room = Frame(0.5f, 700, 1000);
        Room.Shell(c, room, mood, Palette.Hex("#D8C3A5"), WallPattern.Panels, Palette.Hex("#8E5E3F"), FloorKind.Carpet, Palette.Hex("#A8876A"));
        // Shelves 190 wide at a pitch of 200 leave 10 pixels between them.
        for (int i = 0; i < 3; i++)
            Furniture.Bookshelf(c, rng, room.Back.Left + 100 + i * 200, room.Back.Bottom, 190, 700, Palette.WoodDark, mood, 6);
        c.Save();
        // Coordinates up to Restore are those of a 1000 by 1000 wall, so a base of 980 stands just
        // above the floor edge.
        c.Concat(room.SideWall(true, new SKRect(0, 0, 1000, 1000)));
        for (int i = 0; i < 3; i++)
            Furniture.Bookshelf(c, rng, 160 + i * 300, 980, 280, 800, Palette.WoodDark, mood, 7);
        c.Restore();
        // The left wall's matrix has been dropped by Restore before this one is added; without
        // that, Concat would multiply the two.
        c.Save();
        c.Concat(room.SideWall(false, new SKRect(0, 0, 1000, 1000)));
        Room.Window(c, rng, new SKRect(300, 120, 700, 700), Mood.Golden, Palette.WoodDark, null, false, 3);
        c.Restore();
        Furniture.Table(c, 540, 1860, 700, 230, Palette.Wood, Palette.WoodDark, mood, false);
        // Takes Mood.Night rather than the scene's golden mood, so the lamp is drawn as it would
        // be in a night scene.
        Room.PendantLamp(c, 540, 0, 380, 80, Palette.Forest, Mood.Night);
        // Each book moves 40 right and 26 up. They are 40 high, so later ones overlap those below
        // and form a leaning stack.
        for (int i = 0; i < 3; i++)
            Draw.RoundRect(c, new SKRect(380 + i * 40, 1560 - i * 26, 520 + i * 40, 1600 - i * 26), 4, mood.Lit(rng.Pick([Palette.Rose, Palette.Denim, Palette.Honey])));
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Paints the view first, clipped to the glass, then the window bars, and then the desks and
    /// chair in front.
    /// </summary>
    private static void Office(SKCanvas c, Rng rng)
    {
        var mood = Mood.Day;
        var room = Frame(0.66f, 330, 1000);
        Room.Shell(c, room, mood, Palette.Hex("#E6E8EE"), WallPattern.Plain, Palette.Hex("#9AA3B5"), FloorKind.Concrete, Palette.Hex("#F5F6F8"));
        // A full glass wall onto the skyline.
        var glass = new SKRect(room.Back.Left + 20, room.Back.Top + 30, room.Back.Right - 20, room.Back.Bottom - 60);
        // Clipping is needed because Skyline starts 20 pixels left of its range and its last tower
        // can overhang on the right; both would otherwise cover the wall.
        using (var g = Shapes.Rect(glass.Left, glass.Top, glass.Right, glass.Bottom))
            Draw.Clipped(c, g, () =>
            {
                // The sky gets the glass rectangle rather than Area, so the backdrop is laid out
                // for the window.
                Sky.Paint(c, rng, glass, Mood.Day, 0.6f, 0.2f, 3);
                Outdoor.Skyline(c, rng, glass.Left, glass.Right, glass.Bottom, 300, 800, Mood.Day.Far(Palette.Denim, 0.5f), Mood.Day, 0.05f);
                Outdoor.Skyline(c, rng, glass.Left, glass.Right, glass.Bottom, 150, 500, Mood.Day.Far(Palette.Navy, 0.3f), Mood.Day, 0.08f);
            });
        // Five bars at the quarter points. They come after the clipped view, and the outer two
        // straddle the glass edges by 6 pixels.
        for (int i = 0; i <= 4; i++)
            Draw.Rect(c, new SKRect(glass.Left + i * glass.Width / 4 - 6, glass.Top, glass.Left + i * glass.Width / 4 + 6, glass.Bottom), Palette.StoneDark);
        // Both desks stand 60 pixels below the back wall's floor line, so they are in the room and
        // not against the glass.
        Furniture.Desk(c, 330, room.Back.Bottom + 60, 420, Palette.Hex("#F4F4F4"), mood, true, false);
        Furniture.Desk(c, 800, room.Back.Bottom + 60, 380, Palette.Hex("#F4F4F4"), mood, true, true);
        Furniture.Plant(c, rng, 80, 1880, 260, Palette.Ink, mood);
        Furniture.Chair(c, 330, 1800, 1.3f, Palette.Ink, mood);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Draws a window between two wall lights, then a table for two arranged symmetrically about x
    /// = 540.
    /// </summary>
    private static void Restaurant(SKCanvas c, Rng rng)
    {
        var mood = Mood.Night;
        var room = Frame(0.64f, 720, 1040);
        Room.Shell(c, room, mood, Palette.Hex("#8C3F55"), WallPattern.Panels, Palette.Hex("#5A3A33"), FloorKind.Planks, Palette.Hex("#3D2531"));
        Room.Window(c, rng, new SKRect(room.Back.MidX - 200, room.Back.Top + 90, room.Back.MidX + 200, room.Back.Top + 560), Mood.Night, Palette.Hex("#3D2531"), Palette.Hex("#C9A24F"), true, 2);
        // This light and the next hang 80 pixels in from their own edge at the same height; move
        // them as a pair.
        Room.WallLight(c, room.Back.Left + 80, room.Back.Top + 300, mood);
        Room.WallLight(c, room.Back.Right - 80, room.Back.Top + 300, mood);
        // The chairs, 200 pixels either side of the centre, are painted before the table so that
        // it covers their near parts.
        Furniture.Chair(c, 340, 1780, 1.5f, Palette.Hex("#5E2A3B"), mood);
        Furniture.Chair(c, 740, 1780, 1.5f, Palette.Hex("#5E2A3B"), mood);
        Furniture.Table(c, 540, 1900, 640, 330, Palette.Cream, Palette.Hex("#3D2531"), mood, true);
        // Stepping by 2 takes just -1 and 1, which puts candles at 470 and 610.
        for (int i = -1; i <= 1; i += 2)
        {
            float x = 540 + i * 70;
            Draw.Rect(c, new SKRect(x - 10, 1460, x + 10, 1560), Palette.Cream);
            // The glow lies over the candle but under the flame, whose lowest point at 1460 meets
            // the candle's top.
            Draw.Glow(c, x, 1440, 150, Palette.Honey, 0.8f);
            using var flame = Shapes.Smooth(x, 1420, x + 10, 1446, x, 1460, x - 10, 1446);
            Draw.Fill(c, flame, Palette.Butter);
        }
        Draw.Ellipse(c, 420, 1590, 60, 14, Palette.Lighter(Palette.Cream, 0.3f));
        Draw.Ellipse(c, 660, 1590, 60, 14, Palette.Lighter(Palette.Cream, 0.3f));
        // The flower takes the gap between the candles, with a random outline from rng.
        using (var rose = Shapes.Blob(rng, 540, 1520, 22, 20))
            Draw.Fill(c, rose, Palette.Rose);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Builds a wet street with a bus shelter in the middle, then lets the rain fall over it.
    /// </summary>
    private static void RainyStreet(SKCanvas c, Rng rng)
    {
        var mood = Mood.Rain;
        Sky.Paint(c, rng, Area, mood, 0.5f, 0.2f, 6);
        Outdoor.Skyline(c, rng, 0, Width, 1100, 300, 700, mood.Far(Palette.Denim, 0.45f), mood, 0.1f);
        // The houses end at 360 and start again at 760, which leaves the skyline visible between
        // them behind the shelter.
        Outdoor.Building(c, rng, new SKRect(-30, 500, 360, 1300), Palette.Hex("#B8C4D9"), mood, 3, 6);
        Outdoor.Building(c, rng, new SKRect(760, 560, 1110, 1300), Palette.Hex("#CDB8D8"), mood, 3, 5);
        Outdoor.Sidewalk(c, new SKRect(0, 1300, Width, 1520), mood, Palette.Hex("#A9A6B8"));
        Outdoor.Street(c, new SKRect(0, 1520, Width, Height), mood, false, 540);
        // Puddles reflect the lights.
        for (int i = 0; i < 5; i++)
            Draw.Ellipse(c, rng.Range(80, 1000), rng.Range(1600, 1880), rng.Range(80, 160), rng.Range(14, 26), Palette.Alpha(Palette.Lighter(mood.SkyBottom, 0.2f), 0.55f));
        // The bus shelter.
        var shelter = new SKRect(420, 940, 1000, 1400);
        // The shelter's parts are measured from its rectangle, so it can be moved as a whole. Its
        // foot at 1400 rests on the pavement.
        Draw.Rect(c, new SKRect(shelter.Left, shelter.Top, shelter.Left + 16, shelter.Bottom), Palette.InkSoft);
        Draw.Rect(c, new SKRect(shelter.Right - 16, shelter.Top, shelter.Right, shelter.Bottom), Palette.InkSoft);
        // The pane is mostly transparent and fits between the posts, so the street behind it stays
        // visible.
        Draw.Rect(c, new SKRect(shelter.Left + 16, shelter.Top + 30, shelter.Right - 16, shelter.Bottom - 60), Palette.Alpha(Palette.Sky, 0.35f));
        // The roof is painted after the posts to hide their tops and overhangs them by 30 pixels.
        Draw.RoundRect(c, new SKRect(shelter.Left - 30, shelter.Top - 10, shelter.Right + 30, shelter.Top + 30), 10, Palette.Teal);
        Draw.Rect(c, new SKRect(shelter.Left + 340, shelter.Top + 60, shelter.Right - 40, shelter.Top + 320), Palette.Alpha(Palette.Blush, 0.9f));
        Draw.Circle(c, shelter.Left + 430, shelter.Top + 160, 50, Palette.Alpha(Palette.Cream, 0.9f));
        Draw.RoundRect(c, new SKRect(shelter.Left + 60, shelter.Bottom - 150, shelter.Left + 320, shelter.Bottom - 120), 8, Palette.Wood);
        // The lamp gets Mood.Dusk, so its metal and bulb follow that mood rather than the rain.
        Outdoor.Lamp(c, 180, 1360, 600, Mood.Dusk);
        // Rain comes after the objects so that it falls in front of them, and before Finish, which
        // treats it as part of the picture.
        Sky.RainStreaks(c, rng, Area);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Draws sea down to the bottom edge, then a pier running to a horizon at y = 1000, where deck,
    /// seams and posts must agree.
    /// </summary>
    private static void Pier(SKCanvas c, Rng rng)
    {
        var mood = Mood.Sunset;
        Sky.Paint(c, rng, Area, mood, 0.5f, 0.48f, 4);
        Outdoor.Sea(c, rng, new SKRect(0, 1000, Width, Height), mood);
        // The sun's path on the water.
        for (int i = 0; i < 18; i++)
        {
            // Strips widen from 40 to 278 pixels as they come nearer, 30 pixels apart.
            float y = 1020 + i * 30, w = 40 + i * 14;
            // The left and right ends take separate random shifts, so a strip's length changes as
            // well as its place, by up to 40 pixels.
            Draw.RoundRect(c, new SKRect(540 - w / 2 + rng.Range(-20, 20), y, 540 + w / 2 + rng.Range(-20, 20), y + 8), 4, Palette.Alpha(mood.Light, 0.6f));
        }
        // The pier's planks run towards the horizon.
        using (var deck = Shapes.Polygon(470, 1000, 610, 1000, 1100, Height, -20, Height))
            Draw.Fill(c, deck, mood.Lit(Palette.Wood));
        using (var seams = Draw.StrokePaint(Palette.Alpha(Palette.WoodDark, 0.6f), 4))
        {
            // The step grows by 18% each time, so seams lie at 1010, 1020, 1031.8 and onwards,
            // wider towards the viewer.
            for (float y = 1010, step = 10; y < Height; y += step, step *= 1.18f)
                c.DrawLine(470 - (y - 1000) * 0.54f, y, 610 + (y - 1000) * 0.53f, y, seams);
        }
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 7; i++)
            {
                // The power bunches posts near the horizon. The fourth has t of about 0.33, which
                // puts it at y = 1297, 255 pixels from the centre and 86 high.
                float t = MathF.Pow(i / 6f, 1.6f);
                float y = 1000 + t * 900, x = 540 + side * (70 + t * 560), h = 20 + t * 200;
                Draw.Rect(c, new SKRect(x - 4 - t * 12, y - h, x + 4 + t * 12, y), mood.Lit(Palette.WoodDark));
            }
        Outdoor.Lamp(c, 120, 1900, 700, mood);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Uses the smallest scale here for a deep hall, and fills both side walls with lockers.
    /// </summary>
    private static void Corridor(SKCanvas c, Rng rng)
    {
        var mood = Mood.Day;
        var room = Frame(0.32f, 600, 900);
        Room.Shell(c, room, mood, Palette.Hex("#F1E6D3"), WallPattern.Plain, Palette.Hex("#B7C6D6"), FloorKind.Checker, Palette.Hex("#FBF7F0"));
        Room.Window(c, rng, new SKRect(room.Back.Left + 40, room.Back.Top + 60, room.Back.Right - 40, room.Back.Top + 300), Mood.Day, Palette.Cream, null, false, 3);
        // The same flat layout is drawn on both walls, each through its own matrix between Save
        // and Restore.
        foreach (bool left in new[] { true, false })
        {
            c.Save();
            c.Concat(room.SideWall(left, new SKRect(0, 0, 1000, 1000)));
            for (int i = 0; i < 9; i++)
            {
                // Lockers are 90 wide at a pitch of 104. The ninth ends at 962, inside the 1000
                // unit wall.
                var locker = new SKRect(40 + i * 104, 330, 130 + i * 104, 960);
                Draw.RoundRect(c, locker, 6, mood.Lit(left ? Palette.Hex("#7FA7C9") : Palette.Hex("#E39A8B")));
                for (int s = 0; s < 3; s++)
                    Draw.Rect(c, new SKRect(locker.Left + 20, locker.Top + 30 + s * 16, locker.Right - 20, locker.Top + 38 + s * 16), Palette.Alpha(Palette.Ink, 0.25f));
                Draw.Rect(c, new SKRect(locker.Right - 24, locker.MidY, locker.Right - 14, locker.MidY + 50), Palette.Stone);
            }
            Draw.Rect(c, new SKRect(0, 260, 1000, 290), mood.Lit(Palette.Hex("#C7B79C")));
            c.Restore();
        }
        for (int i = 0; i < 4; i++)
        {
            // Just the Y of this point is used, for the lamp's height at that depth. Widths shrink
            // by their own rule, with half widths of 120, 96, 72 and 48.
            var p = room.AtDepth(540, 0, 0.25f + i * 0.25f);
            Draw.RoundRect(c, new SKRect(540 - 120 * (1 - i * 0.2f), p.Y + 20, 540 + 120 * (1 - i * 0.2f), p.Y + 40), 10, Palette.Alpha(Palette.White, 0.9f));
        }
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Sets a pergola and planters on a wooden terrace, with a table in front.
    /// </summary>
    private static void RooftopGarden(SKCanvas c, Rng rng)
    {
        var mood = Mood.Golden;
        Sky.Paint(c, rng, Area, mood, 0.25f, 0.4f, 3);
        Outdoor.Skyline(c, rng, 0, Width, 1150, 200, 520, mood.Far(Palette.Plum, 0.5f), mood, 0);
        Draw.VerticalRect(c, new SKRect(0, 1150, Width, Height), mood.Lit(Palette.Hex("#D8B89A")), mood.Lit(Palette.Hex("#C49A7A")));
        // Boards fan out from a 40 pixel pitch at the back to 220 at the bottom; the outer ones
        // leave the canvas, which the clip of the canvas simply cuts off.
        using (var deck = Draw.StrokePaint(Palette.Alpha(Palette.WoodDark, 0.4f), 4))
            for (int i = -8; i <= 8; i++)
                c.DrawLine(540 + i * 40, 1150, 540 + i * 220, Height, deck);
        // A wooden pergola with climbing flowers and lanterns.
        Draw.Rect(c, new SKRect(90, 560, 120, 1500), mood.Lit(Palette.Wood));
        Draw.Rect(c, new SKRect(960, 560, 990, 1500), mood.Lit(Palette.Wood));
        // The beam is painted over the posts, and the eight short rafters then cross it from 60 to
        // 1025, inside its ends.
        Draw.Rect(c, new SKRect(40, 540, 1040, 580), mood.Lit(Palette.WoodDark));
        for (int i = 0; i < 8; i++)
            Draw.Rect(c, new SKRect(60 + i * 135, 520, 80 + i * 135, 600), mood.Lit(Palette.Wood));
        // The two bushes cover the corners where posts meet the beam.
        Outdoor.Bush(c, rng, 110, 600, 240, Palette.Leaf, mood, Palette.Blush);
        Outdoor.Bush(c, rng, 970, 620, 240, Palette.Leaf, mood, Palette.Cream);
        // Hung between the posts' centre lines, with Mood.Dusk in place of the golden mood
        // deciding whether the bulbs glow.
        Outdoor.FairyLights(c, 110, 600, 970, 600, 80, 14, Mood.Dusk);
        for (int i = 0; i < 5; i++)
        {
            // Boxes 180 wide every 230 pixels leave gaps of 50, and the first and last run off the
            // canvas.
            float x = 80 + i * 230;
            using var planter = Shapes.RoundRect(x - 90, 1240, x + 90, 1340, 12);
            Draw.Shaded(c, planter, mood.Lit(Palette.WoodDark), 14);
            // Blooms lie in the band above the box. Their stems reach three radii down, so the
            // lower ones are painted over its front.
            Outdoor.Flowers(c, rng, new SKRect(x - 80, 1180, x + 80, 1240), [Palette.Rose, Palette.Honey, Palette.Lilac], 6);
        }
        // The cups sit at a literal y of 1574 chosen for this table, so they have to move with it.
        Furniture.Table(c, 540, 1800, 360, 220, Palette.Cream, Palette.Ink, mood, true);
        Furniture.Cup(c, 500, 1574, 1f, Palette.Mint, true);
        Furniture.Cup(c, 590, 1574, 1f, Palette.Blush, true);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Stacks skyline, canopy, columns, train and platform, and then places the waiting objects on
    /// the platform.
    /// </summary>
    private static void Station(SKCanvas c, Rng rng)
    {
        var mood = Mood.Morning;
        Sky.Paint(c, rng, Area, mood, 0.2f, 0.25f, 3);
        Outdoor.Skyline(c, rng, 0, Width, 1000, 150, 380, mood.Far(Palette.Lavender, 0.6f), mood, 0);
        // The canopy on slender columns.
        using (var roof = Shapes.Polygon(-40, 380, 1120, 380, 1120, 460, -40, 520))
            Draw.Fill(c, roof, mood.Lit(Palette.Hex("#6C8FB3")));
        // The train is painted over these columns from 760 down, so they read as standing behind
        // it.
        for (int i = 0; i < 4; i++)
            Draw.Rect(c, new SKRect(100 + i * 300, 460, 116 + i * 300, 1160), mood.Lit(Palette.InkSoft));
        // A train waits at the platform.
        using (var train = Shapes.RoundRect(-60, 760, 1140, 1160, 40))
            Draw.Shaded(c, train, mood.Lit(Palette.Cream), 30, 0.1f, 0.1f);
        Draw.Rect(c, new SKRect(-60, 1050, 1140, 1090), mood.Lit(Palette.Rose));
        for (int i = 0; i < 5; i++)
        {
            // Windows are 160 wide at a pitch of 220, which leaves 60 pixels of wall between them.
            var w = new SKRect(20 + i * 220, 820, 180 + i * 220, 960);
            Draw.RoundRect(c, w, 16, Palette.Mix(Palette.Sky, Palette.Navy, 0.3f));
            Draw.RoundRect(c, new SKRect(w.Left + 10, w.Top + 10, w.Left + 50, w.Bottom - 60), 10, Palette.Alpha(Palette.White, 0.3f));
        }
        // The platform starts at 1160, the train's lower edge, and so hides its wheels' place.
        Draw.VerticalRect(c, new SKRect(0, 1160, Width, Height), mood.Lit(Palette.Hex("#CFC8C2")), mood.Lit(Palette.Hex("#E2DBD3")));
        Draw.Rect(c, new SKRect(0, 1160, Width, 1200), Palette.Honey);
        // Dark blocks of 40 every 80 pixels turn the yellow band into a warning stripe; fourteen
        // of them reach past the right edge.
        for (int i = 0; i < 14; i++)
            Draw.Rect(c, new SKRect(i * 80, 1160, i * 80 + 40, 1200), Palette.Ink);
        Outdoor.Bench(c, 820, 1620, 360, mood);
        // A vending machine and a suitcase waiting by a pillar.
        using (var machine = Shapes.RoundRect(40, 1180, 280, 1640, 16))
            Draw.Shaded(c, machine, mood.Lit(Palette.Hex("#E87A90")), 22);
        Draw.RoundRect(c, new SKRect(64, 1210, 256, 1460), 10, Palette.Alpha(Palette.Cream, 0.9f));
        // Twelve items, 32 by 62, in a grid of 44 by 76. The last ends at (242, 1442), inside the
        // display that ends at (256, 1460).
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 4; col++)
                Draw.RoundRect(c, new SKRect(78 + col * 44, 1228 + row * 76, 110 + col * 44, 1290 + row * 76), 8, mood.Lit(rng.Pick([Palette.Teal, Palette.Honey, Palette.Coral, Palette.Mint])));
        Draw.RoundRect(c, new SKRect(90, 1500, 230, 1560), 8, Palette.Ink);
        Draw.Rect(c, new SKRect(500, 1160, 560, 1900), mood.Lit(Palette.Stone));
        using (var suitcase = Shapes.RoundRect(600, 1680, 760, 1880, 20))
            Draw.Shaded(c, suitcase, mood.Lit(Palette.Teal), 18);
        // The handle overlaps the top of the case by 10 pixels, so the two are joined.
        Draw.RoundRect(c, new SKRect(650, 1640, 710, 1690), 10, Palette.Ink);
        Draw.Rect(c, new SKRect(600, 1760, 760, 1776), Palette.Alpha(Palette.Cream, 0.7f));
        Furniture.Clock(c, 540, 560, 60, Palette.Ink, mood);
        // The rod begins within the canopy and ends at 500, 60 pixels above the clock's centre, so
        // the clock hangs from the roof.
        Draw.Rect(c, new SKRect(536, 460, 544, 500), Palette.Ink);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Places the furniture mainly from room.Back, then adds the rug and desk at literal positions
    /// as the foreground.
    /// </summary>
    private static void Bedroom(SKCanvas c, Rng rng)
    {
        var mood = Mood.Morning;
        var room = Frame(0.6f, 360, 1040);
        Room.Shell(c, room, mood, Palette.Hex("#F6D9DE"), WallPattern.Dots, Palette.Hex("#D9A77E"), FloorKind.Planks);
        // The window gets Mood.Day, while the room itself is lit by the morning mood.
        Room.Window(c, rng, new SKRect(room.Back.Right - 270, room.Back.Top + 100, room.Back.Right - 50, room.Back.Top + 460), Mood.Day, Palette.Cream, Palette.Hex("#B7A6DB"));
        Furniture.WallArt(c, rng, new SKRect(room.Back.Left + 120, room.Back.Top + 130, room.Back.Left + 250, room.Back.Top + 300), Palette.Cream, mood);
        Furniture.WallArt(c, rng, new SKRect(room.Back.Left + 280, room.Back.Top + 180, room.Back.Left + 370, room.Back.Top + 300), Palette.Cream, mood);
        // Both ends are level at 60 and the sag is 40, so the lowest bulbs end at about 121, just
        // above the first picture at 130.
        Outdoor.FairyLights(c, room.Back.Left + 20, room.Back.Top + 60, room.Back.Left + 420, room.Back.Top + 60, 40, 10, Mood.Dusk);
        // The bed takes the room frame itself in addition to a position, unlike the other
        // furniture here.
        Furniture.Bed(c, rng, room, room.Back.Left + 230, 380, Palette.Hex("#F4F0EC"), Palette.Hex("#9B88C9"), mood);
        Furniture.Plant(c, rng, room.Back.Right - 40, room.Back.Bottom, 120, Palette.Coral, mood);
        // Bedside table with a lamp.
        using (var nightstand = Shapes.RoundRect(room.Back.Left + 450, room.Back.Bottom - 170, room.Back.Left + 580, room.Back.Bottom + 10, 10))
            Draw.Shaded(c, nightstand, mood.Lit(Palette.WoodLight), 12);
        // The glow comes before the shade and stem, so that they stay sharp in front of it.
        Draw.Glow(c, room.Back.Left + 515, room.Back.Bottom - 250, 120, Palette.Butter, 0.5f);
        using (var shade = Shapes.Polygon(room.Back.Left + 470, room.Back.Bottom - 210, room.Back.Left + 560, room.Back.Bottom - 210, room.Back.Left + 540, room.Back.Bottom - 280, room.Back.Left + 490, room.Back.Bottom - 280))
            Draw.Fill(c, shade, mood.Lit(Palette.Butter));
        // The stem joins the shade's lower edge at 210 above the floor line to the nightstand's
        // top at 170.
        Draw.Rect(c, new SKRect(room.Back.Left + 510, room.Back.Bottom - 210, room.Back.Left + 520, room.Back.Bottom - 170), Palette.GoldDeep);
        Furniture.Rug(c, 720, 1800, 330, 80, Palette.Hex("#F4B6C2"), Palette.Hex("#FFF1E6"), mood);
        Furniture.Desk(c, 900, 1900, 340, Palette.WoodLight, mood, true, false);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Arranges clothes in a nearly mirrored layout around a central mirror, with one colour list
    /// shared by racks, boxes and shelves.
    /// </summary>
    private static void WardrobeRoom(SKCanvas c, Rng rng)
    {
        var mood = Mood.Morning;
        var room = Frame(0.62f, 580, 1020);
        Room.Shell(c, room, mood, Palette.Hex("#EFE3F4"), WallPattern.Panels, Palette.Hex("#E4CFC0"), FloorKind.Carpet);
        // The floor boxes index up to entry 4 directly, so the list must keep at least five
        // colours.
        SKColor[] garments = [Palette.Rose, Palette.Cream, Palette.Denim, Palette.Lilac, Palette.Honey, Palette.Mint, Palette.Berry];
        Furniture.ClothesRack(c, rng, room.Back.Left + 10, room.Back.Left + 250, room.Back.Top + 160, 420, mood, garments);
        // The reversed copy gives the right rack another order, while the list itself stays as it
        // was for the indexing below.
        Furniture.ClothesRack(c, rng, room.Back.Right - 250, room.Back.Right - 10, room.Back.Top + 160, 420, mood, garments.Reverse().ToArray());
        Furniture.Mirror(c, new SKRect(room.Back.MidX - 110, room.Back.Top + 90, room.Back.MidX + 110, room.Back.Bottom - 40), Palette.Gold, mood);
        for (int i = 0; i < 3; i++)
        {
            float x = room.Back.Left + 40 + i * 70;
            Draw.RoundRect(c, new SKRect(x, room.Back.Bottom - 60, x + 56, room.Back.Bottom - 20), 10, mood.Lit(garments[i + 2]));
            // Uses entries 0 to 2 while the left side uses 2 to 4, so that the two groups differ.
            Draw.RoundRect(c, new SKRect(room.Back.Right - 210 + i * 70, room.Back.Bottom - 70, room.Back.Right - 160 + i * 70, room.Back.Bottom - 20), 14, mood.Lit(garments[i]));
        }
        foreach (bool left in new[] { true, false })
        {
            c.Save();
            c.Concat(room.SideWall(left, new SKRect(0, 0, 1000, 1000)));
            for (int s = 0; s < 3; s++)
            {
                Furniture.Shelf(c, 100, 900, 300 + s * 200, Palette.WoodLight, mood);
                // A box's lower edge, 300 + s * 200, equals the shelf's y, so it stands on the
                // board. The colour index b + s shifts by one per shelf, and the remainder keeps
                // it in the list.
                for (int b = 0; b < 4; b++)
                    Draw.RoundRect(c, new SKRect(140 + b * 190, 220 + s * 200, 260 + b * 190, 300 + s * 200), 12, mood.Lit(garments[(b + s) % garments.Length]));
            }
            c.Restore();
        }
        // A round ottoman in the middle and a spotlight glow.
        Draw.Ellipse(c, 540, 1860, 260, 60, mood.Lit(Palette.Berry));
        // Covers the upper half of the dark ellipse painted before, whose lower half remains as
        // the ottoman's base.
        using (var ottoman = Shapes.RoundRect(300, 1720, 780, 1860, 60))
            Draw.Shaded(c, ottoman, mood.Lit(Palette.Rose), 30);
        // Painted over the furniture, so the light also falls on the things beneath it.
        Draw.Glow(c, 540, 300, 600, Palette.Cream, 0.35f);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Hangs pictures on three walls and puts a sculpture on the centre line in front of them.
    /// </summary>
    private static void Gallery(SKCanvas c, Rng rng)
    {
        var mood = Mood.Day;
        var room = Frame(0.48f, 380, 980);
        Room.Shell(c, room, mood, Palette.Hex("#F5F2EE"), WallPattern.Plain, Palette.Hex("#C9B8A6"), FloorKind.Planks, Palette.Hex("#FFFFFF"));
        Furniture.WallArt(c, rng, new SKRect(room.Back.Left + 60, room.Back.Top + 180, room.Back.Left + 260, room.Back.Top + 440), Palette.GoldDeep, mood);
        Furniture.WallArt(c, rng, new SKRect(room.Back.Right - 220, room.Back.Top + 220, room.Back.Right - 70, room.Back.Top + 420), Palette.Ink, mood);
        foreach (bool left in new[] { true, false })
        {
            // The rng continues from the left wall to the right, so the pictures differ although
            // their places are the same.
            c.Save();
            c.Concat(room.SideWall(left, new SKRect(0, 0, 1000, 1000)));
            Furniture.WallArt(c, rng, new SKRect(150, 260, 450, 620), left ? Palette.GoldDeep : Palette.Cream, mood);
            Furniture.WallArt(c, rng, new SKRect(600, 300, 820, 560), Palette.Ink, mood);
            c.Restore();
        }
        // A white plinth with a soft sculpture, and ceiling spots.
        using (var plinth = Shapes.Rect(440, 1200, 640, 1560))
            Draw.Shaded(c, plinth, mood.Lit(Palette.White), 24, 0.1f, 0.1f);
        // The sculpture's lowest points are at 1200, the plinth's top, and the ball painted next
        // overlaps its upper tip.
        using (var sculpture = Shapes.Smooth(540, 1000, 610, 1080, 570, 1200, 510, 1200, 470, 1090))
            Draw.Shaded(c, sculpture, mood.Lit(Palette.Coral), 26);
        Draw.Circle(c, 540, 980, 40, mood.Lit(Palette.Honey));
        // The spots come after the sculpture and are 170 pixels apart along the back wall.
        for (int i = 0; i < 3; i++)
            Draw.Glow(c, room.Back.Left + 160 + i * 170, room.Back.Top + 100, 200, Palette.Butter, 0.3f);
        using (var bench = Shapes.RoundRect(240, 1760, 840, 1840, 20))
            Draw.Shaded(c, bench, mood.Lit(Palette.Ink), 14);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Fills the back wall with tiers of buckets, then builds the counter with a bouquet in front.
    /// </summary>
    private static void FlowerShop(SKCanvas c, Rng rng)
    {
        var mood = Mood.Morning;
        var room = Frame(0.6f, 720, 1040);
        Room.Shell(c, room, mood, Palette.Hex("#DDEBDD"), WallPattern.Stripes, Palette.Hex("#B89A7E"), FloorKind.Tiles);
        Room.Window(c, rng, new SKRect(room.Back.Left + 60, room.Back.Top + 80, room.Back.Right - 60, room.Back.Top + 400), Mood.Day, Palette.Hex("#5E9E72"), null, true, 4);
        SKColor[] blooms = [Palette.Rose, Palette.Blush, Palette.Butter, Palette.Lilac, Palette.Coral, Palette.Cream];
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers rise by 150 pixels and lose 30 at both ends, so the display narrows towards
            // the top.
            float y = room.Back.Bottom - 40 - tier * 150;
            Furniture.Shelf(c, room.Back.Left + 20 + tier * 30, room.Back.Right - 20 - tier * 30, y, Palette.Wood, mood);
            // The number of buckets follows from the wall's width at one per 90 pixels, so a
            // change of the frame's scale changes how many random values are used.
            for (float x = room.Back.Left + 60 + tier * 30; x < room.Back.Right - 60 - tier * 30; x += 90)
            {
                using var bucket = Shapes.Polygon(x - 30, y - 70, x + 30, y - 70, x + 24, y, x - 24, y);
                Draw.Fill(c, bucket, mood.Lit(rng.Pick([Palette.Stone, Palette.Teal, Palette.Cream])));
                // Blooms stay between 80 and 140 above their shelf, which leaves 10 pixels to the
                // next one.
                Outdoor.Flowers(c, rng, new SKRect(x - 40, y - 140, x + 40, y - 80), blooms, 5);
            }
        }
        Furniture.Plant(c, rng, 110, 1900, 320, Palette.Coral, mood);
        Furniture.Plant(c, rng, 980, 1900, 300, Palette.Teal, mood);
        Furniture.Counter(c, 260, 820, 1900, 240, Palette.Sage, Palette.WoodLight, mood, true);
        // The wrap goes down first, so the flowers painted next spread over its upper part.
        using (var wrap = Shapes.Polygon(480, 1650, 640, 1650, 580, 1560, 540, 1560))
            Draw.Fill(c, wrap, Palette.Alpha(Palette.Cream, 0.95f));
        Outdoor.Flowers(c, rng, new SKRect(480, 1520, 640, 1600), blooms, 7);
        for (int i = 0; i < 3; i++)
            Room.PendantLamp(c, 300 + i * 240, 0, 240, 56, Palette.Cream, mood);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Draws the wheel first, as the farthest object, then the tent, the ground and the things
    /// standing on it.
    /// </summary>
    private static void Fairground(SKCanvas c, Rng rng)
    {
        var mood = Mood.Dusk;
        Sky.Paint(c, rng, Area, mood, 0.2f, 0.3f, 3);
        // The big wheel with lit cabins.
        float wx = 620, wy = 820, r = 440;
        // One stroke paint serves both rims and the spokes, so they share width and colour.
        using (var rim = Draw.StrokePaint(Palette.Cream, 12))
        {
            c.DrawCircle(wx, wy, r, rim);
            c.DrawCircle(wx, wy, r * 0.92f, rim);
            for (int i = 0; i < 16; i++)
            {
                // Sixteen spokes lie 22.5 degrees apart.
                float a = i * MathF.Tau / 16;
                c.DrawLine(wx, wy, wx + MathF.Cos(a) * r, wy + MathF.Sin(a) * r, rim);
            }
        }
        for (int i = 0; i < 16; i++)
        {
            // The 0.2 radians are about half the distance between spokes, so cabins hang between
            // them.
            float a = i * MathF.Tau / 16 + 0.2f;
            float x = wx + MathF.Cos(a) * r, y = wy + MathF.Sin(a) * r;
            SKColor cabin = rng.Pick([Palette.Rose, Palette.Honey, Palette.Mint, Palette.Lilac]);
            Draw.Glow(c, x, y + 40, 70, Palette.Butter, 0.4f);
            // The cabin is placed straight below its pivot and not turned with the wheel, as
            // gravity would have it. The lowest one ends above the ground at 1380.
            Draw.RoundRect(c, new SKRect(x - 30, y + 10, x + 30, y + 70), 14, cabin);
            Draw.Circle(c, x, y, 8, Palette.Butter);
        }
        Draw.Circle(c, wx, wy, 40, Palette.Cream);
        // The legs go down to 1500, but the ground painted later starts at 1380 and hides their
        // feet.
        using (var legs = Shapes.Polygon(wx - 300, 1500, wx - 260, 1500, wx + 10, wy, wx - 10, wy))
            Draw.Fill(c, legs, Palette.Cream);
        using (var legs2 = Shapes.Polygon(wx + 300, 1500, wx + 260, 1500, wx - 10, wy, wx + 10, wy))
            Draw.Fill(c, legs2, Palette.Cream);
        // A striped carousel tent and stalls.
        using (var tent = Shapes.Polygon(-40, 1380, 180, 1080, 400, 1380))
            Draw.Fill(c, tent, mood.Lit(Palette.Rose));
        for (int i = 0; i < 3; i++)
        {
            // The stripes fan from the tent's tip to feet at 20, 160 and 300, inside its base from
            // -40 to 400.
            using var stripe = Shapes.Polygon(180, 1080, 20 + i * 140, 1380, 80 + i * 140, 1380);
            Draw.Fill(c, stripe, mood.Lit(Palette.Cream));
        }
        Draw.VerticalRect(c, new SKRect(0, 1380, Width, Height), Palette.Hex("#5B4B7A"), Palette.Hex("#7C6694"));
        Outdoor.FairyLights(c, -20, 1250, 1100, 1330, 80, 18, mood);
        Outdoor.Shopfront(c, rng, new SKRect(620, 1250, 1080, 1520), Palette.Hex("#4F3F78"), Palette.Butter, Palette.Coral, mood);
        for (int i = 0; i < 6; i++)
        {
            // Heights repeat in threes, 1500, 1460 and 1420, so the balloons form a staggered
            // bunch, and their strings meet at (300, 1720).
            float bx = 100 + i * 40, by = 1500 - (i % 3) * 40;
            Draw.Line(c, bx, by + 60, 300, 1720, Palette.Alpha(Palette.Cream, 0.8f), 2);
            Draw.Ellipse(c, bx, by, 26, 32, rng.Pick([Palette.Rose, Palette.Honey, Palette.Sky, Palette.Mint]));
        }
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Shares the layout of sea and sand with the day beach, then builds the fire from glow, logs,
    /// flames and sparks.
    /// </summary>
    private static void BonfireBeach(SKCanvas c, Rng rng)
    {
        var mood = Mood.Night;
        Sky.Paint(c, rng, Area, mood, 0.25f, 0.16f, 2);
        Outdoor.Sea(c, rng, new SKRect(0, 1000, Width, 1400), mood);
        // The 40 pixel overlap with the sea keeps the curved shore from opening a gap.
        Outdoor.Sand(c, rng, new SKRect(0, 1360, Width, Height), mood);
        // The fire lights the sand around it.
        Draw.Glow(c, 540, 1620, 620, Palette.Apricot, 0.75f);
        for (int i = 0; i < 5; i++)
        {
            // Angles from -0.4 to 0.4 put the ends of a log on opposite sides of x = 540, so the
            // logs cross. The middle one, at zero, is upright.
            float a = -0.4f + i * 0.2f;
            Draw.Line(c, 540 - MathF.Sin(a) * 120, 1680, 540 + MathF.Sin(a) * 120, 1620 - i * 4, Palette.WoodDark, 22);
        }
        using (var flame = Shapes.Smooth(540, 1380, 610, 1530, 590, 1630, 490, 1630, 470, 1530))
            Draw.Fill(c, flame, Palette.Coral);
        // The inner flame shares the base line at 1630 but is narrower and lower, which leaves a
        // darker border around it.
        using (var inner = Shapes.Smooth(540, 1460, 580, 1560, 560, 1630, 520, 1630, 500, 1560))
            Draw.Fill(c, inner, Palette.Butter);
        // Sparks rise from 1360 to 1020, above the flame's tip at 1380.
        for (int i = 0; i < 16; i++)
            Draw.Circle(c, 540 + rng.Range(-160, 160), 1360 - rng.Range(0, 340), rng.Range(3, 6), Palette.Alpha(Palette.Honey, rng.Range(0.5f, 1f)));
        using (var log = Shapes.RoundRect(80, 1760, 420, 1820, 30))
            Draw.Shaded(c, log, Palette.Hex("#6A4A3C"), 12);
        using (var log2 = Shapes.RoundRect(680, 1740, 1010, 1800, 30))
            Draw.Shaded(c, log2, Palette.Hex("#6A4A3C"), 12);
        Outdoor.FairyLights(c, -20, 1180, 1100, 1150, 60, 14, mood);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Keeps the park's order of distance, grass and path, but frames it with two large trees and
    /// scatters leaves last over the ground.
    /// </summary>
    private static void AutumnPark(SKCanvas c, Rng rng)
    {
        var mood = Mood.Golden;
        Sky.Paint(c, rng, Area, mood, 0.5f, 0.2f, 4);
        Outdoor.Hills(c, rng, -50, Width, 1000, 60, mood.Far(Palette.Coral, 0.45f));
        // Grass from 1040 hides the hill's base at 1000 + 3 * 60 = 1180.
        Draw.Rect(c, new SKRect(0, 1040, Width, Height), mood.Lit(Palette.Hex("#D8B36A")));
        SKColor[] autumn = [Palette.Hex("#E9804F"), Palette.Hex("#F2B84B"), Palette.Hex("#C4573F"), Palette.Hex("#E39A3C")];
        for (int i = 0; i < 4; i++)
            Outdoor.Tree(c, rng, 140 + i * 270, 1100, 220, rng.Pick(autumn), mood);
        using (var path = new SKPath())
        {
            path.MoveTo(500, 1060);
            // One curve runs down the left side and another back up the right. The path widens
            // from 80 to 500 pixels while it bends.
            path.CubicTo(640, 1200, 300, 1400, 400, Height);
            path.LineTo(900, Height);
            path.CubicTo(700, 1400, 760, 1200, 580, 1060);
            path.Close();
            Draw.Fill(c, path, mood.Lit(Palette.Hex("#EBD9B8")));
        }
        // These two use fixed colours, so the foreground keeps its contrast whatever rng picks for
        // the row behind.
        Outdoor.Tree(c, rng, 60, 1900, 600, autumn[2], mood);
        Outdoor.Tree(c, rng, 1030, 1860, 560, autumn[1], mood);
        for (int i = 0; i < 90; i++)
        {
            float x = rng.Next() * Width, y = 1040 + rng.Next() * 880;
            // Leaves grow with y from 10 by 5 at the top to about 20 by 10 at the bottom edge, so
            // the lower ones look nearer.
            using var leaf = Shapes.Ellipse(x, y, 10 + (y - 1040) * 0.012f, 5 + (y - 1040) * 0.006f);
            Draw.Fill(c, leaf, mood.Lit(rng.Pick(autumn)));
        }
        Outdoor.Bench(c, 850, 1300, 280, mood);
        Outdoor.Lamp(c, 330, 1280, 430, mood);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Puts the bath on the left and the washing place on the right, both measured from the back
    /// wall and its floor line b.
    /// </summary>
    private static void Bathroom(SKCanvas c, Rng rng)
    {
        var mood = Mood.Day;
        var room = Frame(0.6f, 660, 1040);
        Room.Shell(c, room, mood, Palette.Hex("#D7ECEE"), WallPattern.Tiles, Palette.Hex("#E8E4EA"), FloorKind.Checker);
        float b = room.Back.Bottom;
        // The bath with a curtain, the sink and a mirror, towels on a rail.
        using (var tub = Shapes.RoundRect(room.Back.Left - 20, b - 230, room.Back.Left + 380, b + 30, 60))
            Draw.Shaded(c, tub, mood.Lit(Palette.White), 30, 0.12f, 0.1f);
        // The lighter band covers the top 40 pixels of the tub as its rim.
        Draw.Rect(c, new SKRect(room.Back.Left - 20, b - 230, room.Back.Left + 380, b - 190), mood.Lit(Palette.Lighter(Palette.Stone, 0.4f)));
        // Ends 30 pixels below the tub's top and is painted after it, so the curtain hangs outside
        // the bath. The rail then covers its upper edge.
        Room.Curtain(c, new SKRect(room.Back.Left - 20, room.Back.Top + 40, room.Back.Left + 140, b - 200), mood.Lit(Palette.Hex("#F4B6C2")), true);
        Draw.Rect(c, new SKRect(room.Back.Left - 30, room.Back.Top + 30, room.Back.Left + 400, room.Back.Top + 44), Palette.StoneDark);
        // Foam is limited to 80 to 360 from the wall's left edge, within the tub, and is centred
        // above its rim.
        for (int i = 0; i < 6; i++)
            Draw.Circle(c, room.Back.Left + 200 + rng.Range(-120, 160), b - 240 - rng.Range(0, 60), rng.Range(14, 30), Palette.Alpha(Palette.White, 0.9f));
        Furniture.Mirror(c, new SKRect(room.Back.Right - 230, room.Back.Top + 80, room.Back.Right - 70, room.Back.Top + 330), Palette.Gold, mood);
        // Mirror, sink and pedestal share one centre line, 150 pixels left of the wall's edge;
        // move them together.
        using (var sink = Shapes.RoundRect(room.Back.Right - 270, b - 300, room.Back.Right - 30, b - 240, 20))
            Draw.Shaded(c, sink, mood.Lit(Palette.White), 12);
        Draw.Rect(c, new SKRect(room.Back.Right - 180, b - 240, room.Back.Right - 120, b), mood.Lit(Palette.Stone));
        Draw.Rect(c, new SKRect(room.Back.Right - 300, room.Back.Top + 420, room.Back.Right - 20, room.Back.Top + 432), Palette.StoneDark);
        // The towels overlap the rail by 2 pixels and have different lengths, so they hang from it
        // unevenly.
        Draw.RoundRect(c, new SKRect(room.Back.Right - 280, room.Back.Top + 430, room.Back.Right - 180, room.Back.Top + 600), 10, mood.Lit(Palette.Mint));
        Draw.RoundRect(c, new SKRect(room.Back.Right - 160, room.Back.Top + 430, room.Back.Right - 50, room.Back.Top + 640), 10, mood.Lit(Palette.Butter));
        // The bottles end at b - 300, the sink's upper edge, and so stand on it.
        for (int i = 0; i < 3; i++)
            Draw.RoundRect(c, new SKRect(room.Back.Right - 250 + i * 40, b - 360, room.Back.Right - 222 + i * 40, b - 300), 8, mood.Lit(rng.Pick([Palette.Rose, Palette.Teal, Palette.Lilac])));
        Furniture.Plant(c, rng, 1000, 1900, 260, Palette.White, mood);
        Furniture.Rug(c, 540, 1820, 300, 70, Palette.Mint, Palette.Cream, mood);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Frames a dusk city with the flat's wall on the left and a railing across, then furnishes the
    /// floor.
    /// </summary>
    private static void Balcony(SKCanvas c, Rng rng)
    {
        var mood = Mood.Dusk;
        Sky.Paint(c, rng, Area, mood, 0.7f, 0.35f, 3);
        Outdoor.Skyline(c, rng, 0, Width, 1250, 300, 800, Palette.Hex("#4A4B85"), mood, 0.2f);
        // The nearer skyline is lower and darker, with its base 50 pixels down and more windows
        // lit.
        Outdoor.Skyline(c, rng, 0, Width, 1300, 150, 500, Palette.Hex("#3A3A70"), mood, 0.3f);
        // The apartment's glass door frames the left side; the railing runs across.
        Draw.Rect(c, new SKRect(0, 0, 160, Height), Palette.Hex("#3B3456"));
        Draw.Rect(c, new SKRect(20, 80, 140, 1400), Palette.Alpha(Palette.Butter, 0.55f));
        Draw.Glow(c, 80, 800, 320, Palette.Butter, 0.5f);
        // Painted after the glass and its glow, so the curtain softens both.
        Room.Curtain(c, new SKRect(0, 40, 200, 1460), Palette.Hex("#C6B3E6"), true);
        // The floor comes after the door and curtain and cuts them off at 1400, so they seem to
        // stand behind its edge.
        Draw.VerticalRect(c, new SKRect(0, 1400, Width, Height), Palette.Hex("#6B5F8C"), Palette.Hex("#857AA4"));
        // The railing ends 20 pixels below the floor's start, which covers the seam between city
        // and balcony.
        Outdoor.Railing(c, 0, Width, 1220, 1420, Palette.Hex("#2A2645"));
        Furniture.Plant(c, rng, 900, 1760, 260, Palette.Coral, mood);
        Furniture.Plant(c, rng, 300, 1800, 180, Palette.Cream, mood);
        // The wire starts at 160, the edge of the wall, and leaves the canvas on the right.
        Outdoor.FairyLights(c, 160, 300, 1100, 260, 60, 14, mood);
        using (var chair = Shapes.RoundRect(460, 1520, 760, 1760, 40))
            Draw.Shaded(c, chair, Palette.Hex("#C58F62"), 20);
        mood.Finish(c, Area);
    }

    /// <summary>
    /// Builds two houses and a shop, lays snow on the ground over their feet, and lets snow fall
    /// last.
    /// </summary>
    private static void SnowyStreet(SKCanvas c, Rng rng)
    {
        var mood = Mood.Snow;
        Sky.Paint(c, rng, Area, mood, 0.5f, 0.2f, 5);
        Outdoor.Skyline(c, rng, 0, Width, 1000, 250, 500, mood.Far(Palette.Lavender, 0.5f), mood, 0);
        // The houses meet at x = 520, so the skyline shows above them and not between them.
        Outdoor.Building(c, rng, new SKRect(-30, 520, 520, 1320), Palette.Hex("#D8A48F"), mood, 4, 5);
        Outdoor.Building(c, rng, new SKRect(520, 600, 1110, 1320), Palette.Hex("#C9D6DF"), mood, 4, 4);
        // The shop takes Mood.Dusk, so its lights and colours differ from the snowy houses around
        // it.
        Outdoor.Shopfront(c, rng, new SKRect(560, 1040, 1080, 1340), Palette.Hex("#3E6E57"), Palette.Cream, Palette.Berry, Mood.Dusk);
        for (int i = 0; i < 2; i++)
            Draw.RoundRect(c, new SKRect(-30 + i * 550, 510, 520 + i * 590, 540), 14, Palette.White);
        // Snow begins at 1320 and covers the shop's lowest 20 pixels, as if it lay against the
        // front.
        Draw.VerticalRect(c, new SKRect(0, 1320, Width, Height), Palette.Hex("#EEF2F8"), Palette.Hex("#FFFFFF"));
        for (int i = 0; i < 8; i++)
            Draw.Ellipse(c, rng.Range(0, Width), rng.Range(1400, 1900), rng.Range(80, 200), rng.Range(10, 20), Palette.Alpha(Palette.Lilac, 0.25f));
        // A small fir tree with lights by the shop.
        using (var fir = Shapes.Polygon(300, 1000, 460, 1420, 140, 1420))
            Draw.Shaded(c, fir, mood.Lit(Palette.Forest), 40);
        Draw.Rect(c, new SKRect(290, 1420, 310, 1470), Palette.WoodDark);
        // The spread grows with the fir's width: up to 30 pixels from the middle at 1080 and about
        // 122 at 1388. The lights therefore stay on the tree.
        for (int i = 0; i < 12; i++)
            Draw.Circle(c, 300 + rng.Range(-100, 100) * (0.3f + i / 12f), 1080 + i * 28, 8, rng.Pick([Palette.Honey, Palette.Rose, Palette.Butter]));
        Outdoor.Lamp(c, 960, 1560, 560, Mood.Dusk);
        // Flakes go over the finished street so that some fall in front of the lamp and fir, and
        // Finish then treats them with the rest.
        Sky.Snowfall(c, rng, Area);
        mood.Finish(c, Area);
    }
}
