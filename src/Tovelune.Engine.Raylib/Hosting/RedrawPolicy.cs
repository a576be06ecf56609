namespace Tovelune.Engine.Raylib.Hosting;

internal enum FrameAction
{
    /// <summary>Nothing changed: leave the window as it is.</summary>
    None,

    /// <summary>Draw the frame's list.</summary>
    Render,

    /// <summary>Show the kept frame again, for a window whose contents may have been lost.</summary>
    Present,
}

/// <summary>
/// Decides, frame by frame, whether the window is drawn: only when the picture changed (or the window did), so a still
/// screen costs next to nothing. The first frame is always drawn, and a change made while the window is minimised is
/// drawn when it comes back.
/// </summary>
internal sealed class RedrawPolicy
{
    private bool _pending = true;

    public FrameAction Decide(bool pictureChanged, bool resized, bool minimized, bool captureDue, bool repaintDue)
    {
        _pending |= pictureChanged || resized;
        if ((_pending && !minimized) || captureDue)
        {
            _pending = false;
            return FrameAction.Render;
        }
        return repaintDue && !minimized ? FrameAction.Present : FrameAction.None;
    }
}
