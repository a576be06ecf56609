using System.Numerics;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Raylib.Rendering;

/// <summary>The off-screen drawing of a frame at the canvas's full size, for a capture that does not depend on the window.</summary>
public sealed partial class RaylibGraphicsDevice
{
    private static readonly CanvasFit FullCanvas = new(1f, Vector2.Zero);

    public PixelImage RenderCanvas(DrawList frame)
    {
        const int width = (int)CanvasFit.Width;
        const int height = (int)CanvasFit.Height;
        var windowFit = _fit;
        var windowScale = _fonts.CanvasScale;
        // A target of its own, released at once: the window's kept frame stays as shown, and a full canvas of
        // pixels is not held between captures.
        using var target = new FrameTarget();
        try
        {
            _fit = FullCanvas;
            _fonts.CanvasScale = 1f;
            PrepareText(frame);
            PrepareMipmaps(frame);
            target.Begin(width, height);
            Draw(frame, CanvasInWindow());
            target.End();
            return target.Read(new PixelRect(0, 0, width, height));
        }
        finally
        {
            _fit = windowFit;
            _fonts.CanvasScale = windowScale;
        }
    }
}
