namespace Tovelune.Engine.Raylib.Rendering;

/// <summary>
/// The clip rectangles in force while a frame is drawn. The bottom one is the canvas area, so nothing is ever drawn
/// on the letterbox bars; each pushed clip is intersected with the one below it.
/// </summary>
internal sealed class ClipStack
{
    private readonly List<PixelRect> _rects = new(8);

    public PixelRect Current => _rects[^1];

    public void Reset(PixelRect canvasArea)
    {
        _rects.Clear();
        _rects.Add(canvasArea);
    }

    public PixelRect Push(PixelRect clip)
    {
        var inner = Current.Intersect(clip);
        _rects.Add(inner);
        return inner;
    }

    /// <summary>Ends the innermost clip; an unmatched pop leaves the canvas clip in place.</summary>
    public PixelRect Pop()
    {
        if (_rects.Count > 1)
        {
            _rects.RemoveAt(_rects.Count - 1);
        }
        return Current;
    }
}
