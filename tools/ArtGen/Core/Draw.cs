using SkiaSharp;

namespace Tovelune.ArtGen.Core;

/// <summary>Painting helpers shared by every painter: fills, gradients, the cel shading and soft shadows.</summary>
public static class Draw
{
    /// <summary>Light comes from the upper left in every picture; shading bands sit on the lower right.</summary>
    public static readonly SKPoint LightDirection = new(-0.8f, -0.6f);

    public static SKPaint FillPaint(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = FillPaint(color);
        canvas.DrawPath(path, paint);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKShader shader)
    {
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    public static void Rect(SKCanvas canvas, SKRect rect, SKColor color)
    {
        using var paint = FillPaint(color);
        canvas.DrawRect(rect, paint);
    }

    public static void RoundRect(SKCanvas canvas, SKRect rect, float radius, SKColor color)
    {
        using var paint = FillPaint(color);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    public static void Circle(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var paint = FillPaint(color);
        canvas.DrawCircle(x, y, r, paint);
    }

    public static void Ellipse(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor color)
    {
        using var paint = FillPaint(color);
        canvas.DrawOval(cx, cy, rx, ry, paint);
    }

    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var paint = StrokePaint(color, width);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = StrokePaint(color, width);
        canvas.DrawPath(path, paint);
    }

    public static SKShader Vertical(float top, float bottom, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp);

    public static SKShader Horizontal(float left, float right, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(left, 0), new SKPoint(right, 0), colors, null, SKShaderTileMode.Clamp);

    public static SKShader Linear(SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Radial(float cx, float cy, float r, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, colors, stops, SKShaderTileMode.Clamp);

    public static void VerticalRect(SKCanvas canvas, SKRect rect, params SKColor[] colors)
    {
        using var shader = Vertical(rect.Top, rect.Bottom, colors);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(rect, paint);
    }

    /// <summary>A round glow fading to nothing: lamps, the sun, sparkles.</summary>
    public static void Glow(SKCanvas canvas, float cx, float cy, float r, SKColor color, float strength = 1f)
    {
        using var shader = Radial(cx, cy, r,
            [Palette.Alpha(color, 0.9f * strength), Palette.Alpha(color, 0.35f * strength), color.WithAlpha(0)],
            [0f, 0.35f, 1f]);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(cx, cy, r, paint);
    }

    /// <summary>
    /// Flat fill with a cel-shaded band on the side away from the light and a thin highlight on the lit side:
    /// the one shading rule of the style.
    /// </summary>
    public static void Shaded(SKCanvas canvas, SKPath path, SKColor baseColor, float band, float shade = 0.2f, float light = 0.22f)
    {
        Fill(canvas, path, Palette.Darker(baseColor, shade));
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(path, SKClipOperation.Intersect, true);
            using var lit = new SKPath(path);
            lit.Transform(SKMatrix.CreateTranslation(-band, -band * 0.35f));
            Fill(canvas, lit, baseColor);
            if (light > 0)
            {
                using var rim = new SKPath();
                rim.AddPath(path);
                using var inner = new SKPath(path);
                inner.Transform(SKMatrix.CreateTranslation(band * 0.35f, band * 0.3f));
                using var highlight = rim.Op(inner, SKPathOp.Difference);
                if (highlight is not null)
                    Fill(canvas, highlight, Palette.Alpha(Palette.Lighter(baseColor, 0.6f), light));
            }
        }
    }

    /// <summary>A blurred shadow of a shape, offset down and to the right (away from the light).</summary>
    public static void SoftShadow(SKCanvas canvas, SKPath path, SKColor color, float blur, float dx, float dy)
    {
        using var filter = SKImageFilter.CreateBlur(blur, blur);
        using var paint = new SKPaint { Color = color, IsAntialias = true, ImageFilter = filter };
        using var moved = new SKPath(path);
        moved.Transform(SKMatrix.CreateTranslation(dx, dy));
        canvas.DrawPath(moved, paint);
    }

    /// <summary>Runs a painting step with everything outside the path masked away.</summary>
    public static void Clipped(SKCanvas canvas, SKPath clip, Action paint)
    {
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
            paint();
        }
    }

    /// <summary>Paints into an offscreen layer and blurs it as a whole: depth of field for painted backdrops.</summary>
    public static void Blurred(SKCanvas canvas, float sigma, Action paint)
    {
        using var filter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp);
        using var layerPaint = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(layerPaint);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints a group with a shared opacity.</summary>
    public static void Faded(SKCanvas canvas, float alpha, Action paint)
    {
        using var layerPaint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * 255)) };
        canvas.SaveLayer(layerPaint);
        paint();
        canvas.Restore();
    }

    /// <summary>Tints a whole picture with a mood colour (the time-of-day light), keeping its shapes.</summary>
    public static void Tint(SKCanvas canvas, SKRect area, SKColor color, SKBlendMode mode)
    {
        using var paint = new SKPaint { Color = color, BlendMode = mode };
        canvas.DrawRect(area, paint);
    }

    /// <summary>Darkens the corners a little so that the eye goes to the middle.</summary>
    public static void Vignette(SKCanvas canvas, SKRect area, float strength)
    {
        float r = MathF.Max(area.Width, area.Height) * 0.75f;
        using var shader = Radial(area.MidX, area.MidY * 0.95f, r,
            [SKColors.Transparent, SKColors.Transparent, Palette.Alpha(Palette.Night, strength)], [0f, 0.55f, 1f]);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area, paint);
    }
}
