namespace Tovelune.Engine.Raylib.Text;

/// <summary>
/// Places glyph boxes on horizontal shelves in a growing atlas. Growing never moves a box already placed: a wider
/// atlas lengthens every shelf and a taller one makes room for new shelves, so the old pixels are copied as they are.
/// </summary>
internal sealed class ShelfPacker
{
    private readonly List<Shelf> _shelves = new();
    private readonly int _maxSize;

    public ShelfPacker(int initialSize, int maxSize)
    {
        Width = initialSize;
        Height = initialSize;
        _maxSize = maxSize;
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Finds a place for a box, growing the atlas as needed; false when even the largest atlas is full.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        while (true)
        {
            if (TryPlaceInside(width, height, out x, out y))
            {
                return true;
            }
            if (!TryGrow())
            {
                return false;
            }
        }
    }

    private bool TryPlaceInside(int width, int height, out int x, out int y)
    {
        // A shelf up to a third taller than the box takes it, so glyphs of one size share shelves without much waste.
        foreach (var shelf in _shelves)
        {
            if (height <= shelf.Height && height * 4 >= shelf.Height * 3 && shelf.Used + width <= Width)
            {
                x = shelf.Used;
                y = shelf.Top;
                shelf.Used += width;
                return true;
            }
        }
        var top = _shelves.Count == 0 ? 0 : _shelves[^1].Top + _shelves[^1].Height;
        if (width <= Width && top + height <= Height)
        {
            _shelves.Add(new Shelf(top, height) { Used = width });
            x = 0;
            y = top;
            return true;
        }
        x = y = 0;
        return false;
    }

    private bool TryGrow()
    {
        if (Width <= Height && Width < _maxSize)
        {
            Width *= 2;
            return true;
        }
        if (Height < _maxSize)
        {
            Height *= 2;
            return true;
        }
        return false;
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top { get; } = top;

        public int Height { get; } = height;

        public int Used { get; set; }
    }
}
