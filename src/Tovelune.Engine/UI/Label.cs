using System.Numerics;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.UI;

/// <summary>Draws text in the object's rectangle: font, size (canvas units), colour, alignment, and wrapping to the width.</summary>
public sealed class Label : Graphic, ILayoutElement
{
    private string _text = "";
    private List<string>? _lines;
    private (string Text, string Font, float Size, float Width, bool Wrap, int Metrics) _laidOut;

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

    /// <summary>The lines as last laid out for drawing.</summary>
    public IReadOnlyList<string> Lines => _lines ?? [];

    /// <summary>The height the text needs at the given width.</summary>
    public float PreferredHeight(float width)
    {
        if (GameObject.Host is not { } host)
        {
            return FontSize * LineSpacing;
        }
        var lines = Layout(host.Graphics.Fonts, width);
        return lines.Count * host.Graphics.Fonts.LineHeight(Font, FontSize) * LineSpacing;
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
        var lines = Layout(context.Fonts, rect.Width);
        var lineHeight = context.Fonts.LineHeight(Font, FontSize) * LineSpacing;
        var top = rect.Y + (rect.Height - lines.Count * lineHeight) * Alignment.Vertical();
        var across = Alignment.Horizontal();
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Length == 0)
            {
                continue;
            }
            var width = context.Fonts.MeasureWidth(Font, line, FontSize);
            var local = new Vector2(rect.X + (rect.Width - width) * across, top + i * lineHeight);
            context.List.Add(new DrawCommand
            {
                Kind = DrawKind.Text,
                Text = line,
                Font = Font,
                FontSize = FontSize * placement.Scale.Y,
                Position = placement.ToCanvas(local),
                Size = new Vector2(width, lineHeight) * placement.Scale,
                Rotation = placement.Rotation,
                Color = color,
            });
        }
    }

    private List<string> Layout(IFontMetrics fonts, float width)
    {
        var key = (_text, Font, FontSize, width, Wrap, fonts.Version);
        if (_lines is null || _laidOut != key)
        {
            _lines = Wrap ? TextLayout.Wrap(_text, width, fonts, Font, FontSize) : [.. _text.Split('\n')];
            _laidOut = key;
        }
        return _lines;
    }
}
