/*
 * Lays painted files out in grids and writes one PNG per group into the output folder. Write runs
 * the whole set: Sheet picks files from the assets folder by prefix, while the cutscene and
 * character sheets pass their own lists of files, and all of these end in Grid. Nine-slice
 * pictures go through NineSlices instead, since they are shown stretched. Positions are worked out
 * from the cell's index, row by row from the left.
 */
using SkiaSharp;

namespace Tovelune.ArtGen.Core;

/// <summary>Contact sheets: the painted files of each group side by side on one picture, for looking them over.</summary>
public static class ContactSheets
{
    public static void Write(string assets, string output)
    {
        Directory.CreateDirectory(output);
        Sheet(assets, output, "backgrounds", ["Environments/"], 270, 480, 6);
        // Cutscene thumbnails in the order of the tables, so that each row of hair variants reads dark, blond, pink, red.
        var thumbnails = Catalogue.GamePaths.All()
            .Where(p => p.StartsWith("CutscenesThumb/", StringComparison.Ordinal) || (p.StartsWith("SpecCutscenes/", StringComparison.Ordinal) || p.StartsWith("ImCutscenes/", StringComparison.Ordinal)) && p.EndsWith('t'))
            .Select(p => (IReadOnlyList<string>)[Path.Combine(assets, p + ".png")]).ToList();
        // These paths come from the catalogue and not from the folder, so each thumbnail must have
        // been painted. Full-size bonus names end in a digit, so the test for a final "t" keeps
        // "sp1_1t" and drops "sp1_1".
        Grid(output, "cutscenes", thumbnails, 270, 480, 8);
        Sheet(assets, output, "props", ["Props/", "Ads/", "Effects/"], 256, 256, 6);
        Sheet(assets, output, "interface", ["UI/"], 200, 200, 12);
        NineSlices(assets, output);
        // Each stack lists the layers of one figure from bottom to top.
        Grid(output, "characters", Figures.ActorPictures.ContactStacks().Select(s => (IReadOnlyList<string>)s.Select(f => Path.Combine(assets, f)).ToList()).ToList(), 225, 400, 10);
    }

    /// <summary>
    /// Takes what the folder holds, so a picture not painted yet is simply absent. Prefixes are
    /// compared with paths relative to the assets folder; keep, when given, narrows the choice
    /// further.
    /// </summary>
    public static void Sheet(string assets, string output, string name, string[] prefixes, int cellW, int cellH, int columns, Func<string, bool>? keep = null)
    {
        var files = PictureFolders.Files(assets)
            .Where(f => f.EndsWith(".png", StringComparison.Ordinal) && prefixes.Any(p => f.StartsWith(p, StringComparison.Ordinal)) && (keep is null || keep(f)))
            .Order(StringComparer.Ordinal).ToList();
        Grid(output, name, files.Select(f => (IReadOnlyList<string>)[Path.Combine(assets, f)]).ToList(), cellW, cellH, columns);
    }

    /// <summary>Each cell stacks its files in order (layers), scaled to fit, over a checkerboard.</summary>
    public static void Grid(string output, string name, IReadOnlyList<IReadOnlyList<string>> cells, int cellW, int cellH, int columns)
    {
        // With no cells no file is written, and a sheet from an earlier run stays as it was.
        if (cells.Count == 0)
            return;
        // Rounds up: 13 cells in 6 columns give (13 + 5) / 6 = 3 rows.
        int rows = (cells.Count + columns - 1) / columns, pad = 8;
        // One more pad than there are cells closes the far edge: 6 columns of 270 make 6 * 278 + 8
        // = 1676 pixels.
        using var sheet = Png.Render(columns * (cellW + pad) + pad, rows * (cellH + pad) + pad, canvas =>
        {
            canvas.Clear(new SKColor(60, 60, 70));
            for (int i = 0; i < cells.Count; i++)
            {
                // With 6 columns of 270 by 480, cell 7 is in column 1 of row 1, at x = 8 + 278 =
                // 286 and y = 8 + 488 = 496.
                float x = pad + (i % columns) * (cellW + pad), y = pad + (i / columns) * (cellH + pad);
                var cell = new SKRect(x, y, x + cellW, y + cellH);
                Checker(canvas, cell);
                foreach (string file in cells[i])
                {
                    using var bitmap = Png.Decode(file);
                    using var image = SKImage.FromBitmap(bitmap);
                    // The smaller ratio keeps the whole picture inside the cell, and small
                    // pictures are enlarged. A 64 by 64 picture in a 270 by 480 cell becomes 270
                    // by 270, centred 105 below the top.
                    float scale = MathF.Min(cellW / (float)bitmap.Width, cellH / (float)bitmap.Height);
                    float w = bitmap.Width * scale, h = bitmap.Height * scale;
                    canvas.DrawImage(image, new SKRect(x + (cellW - w) / 2, y + (cellH - h) / 2, x + (cellW + w) / 2, y + (cellH + h) / 2),
                        new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                }
            }
        });
        File.WriteAllBytes(Path.Combine(output, name + ".png"), Png.Encode(sheet));
    }

    /// <summary>Every nine-slice picture drawn stretched (wider and taller than itself) to show how its borders hold.</summary>
    private static void NineSlices(string assets, string output)
    {
        var slices = PictureFolders.Files(assets).Where(f => f.EndsWith(".slice.json", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
        if (slices.Count == 0)
            return;
        const int cellW = 760, cellH = 300, pad = 10;
        // Two columns, with the row count rounded up: 5 slices need 3 rows, so the sheet is 1550
        // by 940.
        using var sheet = Png.Render(2 * (cellW + pad) + pad, (slices.Count + 1) / 2 * (cellH + pad) + pad, canvas =>
        {
            canvas.Clear(new SKColor(90, 90, 104));
            for (int i = 0; i < slices.Count; i++)
            {
                string json = File.ReadAllText(Path.Combine(assets, slices[i]));
                // Deserialize returns null for a JSON "null"; the exception names the file, and
                // the command line turns it into a message.
                var border = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, int>>(json)
                    ?? throw new InvalidDataException(slices[i] + " holds no borders");
                using var bitmap = Png.Decode(Path.Combine(assets, slices[i].Replace(".slice.json", ".png", StringComparison.Ordinal)));
                using var image = SKImage.FromBitmap(bitmap);
                // Only this middle part stretches both ways; the corners around it keep their
                // size. All four border keys must be present, since the indexer throws on a
                // missing one.
                var centre = new SKRectI(border["left"], border["top"], bitmap.Width - border["right"], bitmap.Height - border["bottom"]);
                float x = pad + (i % 2) * (cellW + pad), y = pad + (i / 2) * (cellH + pad);
                // Capped at the cell: a 500 by 100 picture would be 900 wide, so it is drawn 760
                // by 150.
                float w = MathF.Min(cellW, bitmap.Width * 1.8f), h = MathF.Min(cellH, bitmap.Height * 1.5f);
                canvas.DrawImageNinePatch(image, centre, new SKRect(x, y, x + w, y + h), SKFilterMode.Linear);
            }
        });
        File.WriteAllBytes(Path.Combine(output, "interface-nine-slices.png"), Png.Encode(sheet));
    }

    /// <summary>
    /// Shows through wherever a picture is transparent, so clear areas can be told from painted
    /// ones.
    /// </summary>
    private static void Checker(SKCanvas canvas, SKRect cell)
    {
        using var light = new SKPaint { Color = new SKColor(200, 200, 205) };
        using var dark = new SKPaint { Color = new SKColor(170, 170, 178) };
        canvas.DrawRect(cell, light);
        // Odd rows start 16 further right, which makes the pattern alternate. Squares are cut at
        // the cell's edge: in a cell 270 wide, the one starting at 256 is 14 wide.
        for (float y = cell.Top; y < cell.Bottom; y += 16)
            for (float x = cell.Left + ((int)((y - cell.Top) / 16) % 2) * 16; x < cell.Right; x += 32)
                canvas.DrawRect(new SKRect(x, y, MathF.Min(x + 16, cell.Right), MathF.Min(y + 16, cell.Bottom)), dark);
    }
}
