using System.Numerics;
using Tovelune.Engine.Audio;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;

namespace Tovelune.Engine.UI;

/// <summary>
/// Draws a sprite into the object's rectangle, tinted by <see cref="Graphic.Color"/>, optionally through a material.
/// A sprite with nine-slice borders is drawn sliced (corners kept, edges and centre stretched). With no sprite it draws a
/// plain rectangle of its colour.
/// </summary>
public sealed class Image : Graphic, IResourceUser
{
    public Sprite? Sprite { get; set; }

    /// <summary>Drawn through this material's shader; null draws normally.</summary>
    public Material? Material { get; set; }

    /// <summary>Keeps the sprite's aspect ratio, fitted inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Draws the sprite sliced when it has borders; false stretches it whole.</summary>
    public bool Sliced { get; set; } = true;

    /// <summary>Canvas units per sprite pixel for the slice borders.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>The part shown from the left, 0 to 1 (a progress bar).</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>The resource path of the sprite shown, or null.</summary>
    public string? SpritePath => Sprite?.Path;

    public void CollectResources(ICollection<Texture> textures, ICollection<AudioClip> clips)
    {
        if (Sprite is not null)
        {
            textures.Add(Sprite.Texture);
        }
        if (Material is not null)
        {
            foreach (var texture in Material.Textures.Values)
            {
                textures.Add(texture);
            }
        }
    }

    internal override void Draw(DrawContext context, in WorldPlacement placement, float alpha)
    {
        var color = Color * Tint;
        color = color.WithAlpha(color.A * alpha);
        if (color.A <= 0f || FillAmount <= 0f)
        {
            return;
        }
        var texture = Sprite?.Texture ?? context.White;
        context.EnsureLoaded(texture);
        if (Material is not null)
        {
            foreach (var extra in Material.Textures.Values)
            {
                context.EnsureLoaded(extra);
            }
        }
        var region = Sprite?.Region ?? new RectF(0, 0, texture.Width, texture.Height);
        var picture = Sprite is null ? new Vector2(region.Width, region.Height) : new Vector2(Sprite.Width, Sprite.Height);
        var size = placement.Size;
        var pivot = placement.Pivot;
        var position = placement.Position;
        if (PreserveAspect && Sprite is not null && picture.X > 0 && picture.Y > 0)
        {
            var scale = MathF.Min(size.X / picture.X, size.Y / picture.Y);
            var fitted = picture * scale;
            // The fitted box is centred in the rectangle; re-express its pivot so rotation still turns about the object's pivot.
            var centre = placement.ToCanvas(new Vector2(placement.LocalRect.X + placement.LocalRect.Width / 2f, placement.LocalRect.Y + placement.LocalRect.Height / 2f));
            position = centre;
            pivot = new Vector2(0.5f, 0.5f);
            size = fitted;
        }
        RectF source;
        if (Material is not null && texture.IsTrimmed)
        {
            // A shader sees the whole picture: the quad covers it and each texture's place in it is a uniform of its own.
            source = region;
        }
        else if (DrawnPart(region, texture, picture, ref size, ref pivot) is { } part)
        {
            source = part;
        }
        else
        {
            return;
        }
        var sliced = Sliced && Sprite is not null && !Sprite.Border.IsZero;
        context.List.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Texture = texture,
            Source = source,
            Position = position,
            Size = size,
            Pivot = pivot,
            Rotation = placement.Rotation,
            Color = color,
            Border = sliced ? Sprite!.Border : default,
            BorderScale = BorderScale * placement.Scale.Y,
            Material = Material,
            MaterialVersion = Material?.Version ?? 0,
        });
    }

    /// <summary>
    /// The texture pixels to draw, with the quad narrowed from the whole picture's box to them: the part that is both
    /// painted (a trimmed texture holds only that) and within the fill. Null when nothing is left to draw.
    /// </summary>
    private RectF? DrawnPart(RectF region, Texture texture, Vector2 picture, ref Vector2 size, ref Vector2 pivot)
    {
        var fill = Math.Clamp(FillAmount, 0f, 1f);
        if (!(picture.X > 0 && picture.Y > 0))
        {
            return null;
        }
        var painted = texture.IsTrimmed
            ? new RectF(texture.Trim.X, texture.Trim.Y, region.Width, region.Height)
            : new RectF(0f, 0f, picture.X, picture.Y);
        var left = painted.X;
        var top = painted.Y;
        var right = MathF.Min(painted.X + painted.Width, picture.X * fill);
        var bottom = painted.Y + painted.Height;
        if (right <= left || bottom <= top)
        {
            return null;
        }
        var scale = new Vector2(size.X / picture.X, size.Y / picture.Y);
        var pivotInPicture = pivot * picture;
        var shown = new Vector2(right - left, bottom - top);
        pivot = (pivotInPicture - new Vector2(left, top)) / shown;
        size = shown * scale;
        // Pixels of the region per picture pixel: 1 for a trimmed texture, and for a whole one drawn at its own size.
        var texel = new Vector2(region.Width / painted.Width, region.Height / painted.Height);
        return new RectF(region.X + (left - painted.X) * texel.X, region.Y + (top - painted.Y) * texel.Y, shown.X * texel.X, shown.Y * texel.Y);
    }
}
