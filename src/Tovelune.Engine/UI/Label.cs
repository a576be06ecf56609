using System.Numerics;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.UI;

/// <summary>
/// Draws text in the object's rectangle: font, size (canvas units), colour, alignment, and wrapping to the width. With
/// <see cref="MinFontSize"/> set, text that does not fit the rectangle at <see cref="FontSize"/> is drawn at the
/// largest size down to that floor at which it fits — with every word whole if any size allows it, so a long word
/// shrinks before it is cut in two; at the floor it is drawn whole even if it still overflows.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    private string _text = "";
    private List<string>? _lines;
    private (string Text, string Font, float Size, float? MinSize, float Width, float Height, bool Wrap, float Spacing, int Metrics) _laidOut;
    private float _drawnSize;
    private (string Text, string Font, float Size, float Width, bool Wrap, float Spacing, int Metrics) _measured;
    private float _preferredHeight;

    public Label()
    {
        RaycastTarget = false;
    }

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>A font name the backend knows ("Regular", "Bold"); unknown names fall back to "Regular".</summary>
    public string Font { get; set; } = "Regular";

    public float FontSize { get; set; } = 40f;

    public TextAlign Alignment { get; set; } = TextAlign.TopLeft;

    public bool Wrap { get; set; } = true;

    /// <summary>A multiple of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The smallest size text shrinks to so that it fits the rectangle; null keeps <see cref="FontSize"/> always.</summary>
    public float? MinFontSize { get; set; }

    /// <summary>The size the text was last laid out at for drawing: <see cref="FontSize"/>, or smaller when it had to shrink.</summary>
    public float DrawnFontSize => _lines is null ? FontSize : _drawnSize;

    /// <summary>The lines as last laid out for drawing.</summary>
    public IReadOnlyList<string> Lines => _lines ?? [];

    /// <summary>The height the text needs at the given width.</summary>
    public float PreferredHeight(float width)
    {
        if (GameObject.Host is not { } host)
        {
            return FontSize * LineSpacing;
        }
        var fonts = host.Graphics.Fonts;
        var key = (_text, Font, FontSize, width, Wrap, LineSpacing, fonts.Version);
        if (_measured != key)
        {
            _preferredHeight = LinesAt(fonts, width, FontSize, out _).Count * fonts.LineHeight(Font, FontSize) * LineSpacing;
            _measured = key;
        }
        return _preferredHeight;
    }

    internal override void Draw(DrawContext context, in WorldPlacement placement, float alpha)
    {
        var color = Color * Tint;
        color = color.WithAlpha(color.A * alpha);
        if (_text.Length == 0 || color.A <= 0f)
        {
            return;
        }
        var rect = placement.LocalRect;
        var lines = Layout(context.Fonts, rect.Width, rect.Height);
        var size = _drawnSize;
        var lineHeight = context.Fonts.LineHeight(Font, size) * LineSpacing;
        var top = rect.Y + (rect.Height - lines.Count * lineHeight) * Alignment.Vertical();
        var across = Alignment.Horizontal();
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Length == 0)
            {
                continue;
            }
            var width = context.Fonts.MeasureWidth(Font, line, size);
            var local = new Vector2(rect.X + (rect.Width - width) * across, top + i * lineHeight);
            context.List.Add(new DrawCommand
            {
                Kind = DrawKind.Text,
                Text = line,
                Font = Font,
                FontSize = size * placement.Scale.Y,
                Position = placement.ToCanvas(local),
                Size = new Vector2(width, lineHeight) * placement.Scale,
                Rotation = placement.Rotation,
                Color = color,
            });
        }
    }

    /// <summary>Lays the text out for a rectangle, shrinking it when it must; the size chosen is <see cref="DrawnFontSize"/>.</summary>
    internal List<string> Layout(IFontMetrics fonts, float width, float height)
    {
        var key = (_text, Font, FontSize, MinFontSize, width, height, Wrap, LineSpacing, fonts.Version);
        if (_lines is not null && _laidOut == key)
        {
            return _lines;
        }
        _drawnSize = FontSize;
        _lines = LinesAt(fonts, width, FontSize, out var brokeWord);
        if (MinFontSize is { } floor && floor < FontSize && (brokeWord || !Fits(fonts, _lines, FontSize, width, height)))
        {
            (_drawnSize, _lines) = Shrink(fonts, width, height, floor);
        }
        _laidOut = key;
        return _lines;
    }

    /// <summary>
    /// The largest size from the floor up, to a tenth of a unit, at which the text fits with every word whole; failing
    /// that, the largest at which it fits with a word cut; the floor when none does.
    /// </summary>
    private (float Size, List<string> Lines) Shrink(IFontMetrics fonts, float width, float height, float floor) =>
        Largest(fonts, width, height, floor, wholeWords: true)
        ?? Largest(fonts, width, height, floor, wholeWords: false)
        ?? (floor, LinesAt(fonts, width, floor, out _));

    private (float Size, List<string> Lines)? Largest(IFontMetrics fonts, float width, float height, float floor, bool wholeWords)
    {
        bool Good(float size, out List<string> lines)
        {
            lines = LinesAt(fonts, width, size, out var brokeWord);
            return Fits(fonts, lines, size, width, height) && !(wholeWords && brokeWord);
        }

        if (!Good(floor, out var atFloor))
        {
            return null;
        }
        var best = (Size: floor, Lines: atFloor);
        var low = floor;
        var high = FontSize;
        while (high - low > 0.1f)
        {
            var middle = (low + high) / 2f;
            if (Good(middle, out var lines))
            {
                best = (middle, lines);
                low = middle;
            }
            else
            {
                high = middle;
            }
        }
        return best;
    }

    private bool Fits(IFontMetrics fonts, List<string> lines, float size, float width, float height)
    {
        if (lines.Count * fonts.LineHeight(Font, size) * LineSpacing > height + 0.01f)
        {
            return false;
        }
        foreach (var line in lines)
        {
            if (fonts.MeasureWidth(Font, line, size) > width + 0.01f)
            {
                return false;
            }
        }
        return true;
    }

    private List<string> LinesAt(IFontMetrics fonts, float width, float size, out bool brokeWord)
    {
        brokeWord = false;
        return Wrap ? TextLayout.Wrap(_text, width, fonts, Font, size, out brokeWord) : [.. _text.Split('\n')];
    }
}
