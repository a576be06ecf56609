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
        var source = Sprite?.Region ?? new RectF(0, 0, texture.Width, texture.Height);
        var size = placement.Size;
        var pivot = placement.Pivot;
        var position = placement.Position;
        if (PreserveAspect && Sprite is not null && source.Width > 0 && source.Height > 0)
        {
            var scale = MathF.Min(size.X / source.Width, size.Y / source.Height);
            var fitted = new Vector2(source.Width * scale, source.Height * scale);
            // The fitted box is centred in the rectangle; re-express its pivot so rotation still turns about the object's pivot.
            var centre = placement.ToCanvas(new Vector2(placement.LocalRect.X + placement.LocalRect.Width / 2f, placement.LocalRect.Y + placement.LocalRect.Height / 2f));
            position = centre;
            pivot = new Vector2(0.5f, 0.5f);
            size = fitted;
        }
        var fill = Math.Clamp(FillAmount, 0f, 1f);
        if (fill < 1f)
        {
            // Keep the left edge in place: the pivot stays at the same canvas point, so it moves right within the box.
            source = source with { Width = source.Width * fill };
            size = size with { X = size.X * fill };
            pivot = pivot with { X = pivot.X / fill };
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
}
