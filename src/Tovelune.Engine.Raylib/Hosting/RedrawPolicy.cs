using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Raylib.Hosting;

internal enum FrameAction
{
    /// <summary>Nothing changed: leave the window as it is.</summary>
    None,

    /// <summary>Draw the frame's list over <see cref="FrameDecision.Area"/> of the kept frame, then show that area.</summary>
    Render,

    /// <summary>Draw as <see cref="Render"/> does, then show the whole kept frame, for a window whose contents may have been lost.</summary>
    RenderAndPresent,

    /// <summary>Show the kept frame again, for a window whose contents may have been lost.</summary>
    Present,
}

/// <summary>What the window does this frame, and for a render the canvas area to draw again (empty: none).</summary>
internal readonly record struct FrameDecision(FrameAction Action, RectF Area);

/// <summary>
/// Decides, frame by frame, whether the window is drawn and where: only when the picture changed (or the window did),
/// and only over the changed area, so a still screen costs next to nothing. The first frame is drawn whole, so is
/// every frame after a resize, and the changes made while the window is minimised are drawn together when it comes back.
/// </summary>
internal sealed class RedrawPolicy
{
    private RectF _pending = CanvasFit.Area;

    public FrameDecision Decide(RectF changedArea, bool resized, bool minimized, bool captureDue, bool repaintDue)
    {
        _pending = resized ? CanvasFit.Area : _pending.Union(changedArea);
        if ((!_pending.IsEmpty && !minimized) || captureDue)
        {
            var area = _pending;
            _pending = default;
            return new FrameDecision(repaintDue && !minimized ? FrameAction.RenderAndPresent : FrameAction.Render, area);
        }
        return new FrameDecision(repaintDue && !minimized ? FrameAction.Present : FrameAction.None, default);
    }
}
