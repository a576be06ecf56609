namespace Tovelune.Engine.Rendering;

/// <summary>Four edge widths: the borders of a nine-slice sprite (in texture pixels) or a layout's padding.</summary>
public readonly record struct Thickness(float Left, float Top, float Right, float Bottom)
{
    public Thickness(float all) : this(all, all, all, all)
    {
    }

    public bool IsZero => Left == 0f && Top == 0f && Right == 0f && Bottom == 0f;
}
