using System.Numerics;
using Raylib_cs;
using Tovelune.Engine.Rendering;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Tovelune.Engine.Raylib.Rendering;

/// <summary>
/// The last drawn frame, kept in a texture the size of the window: the next frame is drawn over it where it changed,
/// it is copied to the window to show it (again, when the window needs repainting but nothing changed), and read back
/// for a capture of exactly what was shown.
/// </summary>
internal sealed unsafe class FrameTarget : IDisposable
{
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly Lazy<SubBufferCopy?> _subBufferCopy = new(SubBufferCopy.ForCurrentWindow);
    private RenderTexture2D _target;

    public bool HasFrame { get; private set; }

    /// <summary>
    /// Starts drawing into the texture, over the last frame. False when there is no last frame of the window's size to
    /// draw over: the texture is then new and black, and the whole frame must be drawn.
    /// </summary>
    public bool Begin(int width, int height)
    {
        var kept = HasFrame && _target.Texture.Width == width && _target.Texture.Height == height;
        if (!kept)
        {
            Dispose();
            _target = LoadColorTarget(width, height);
        }
        BeginTextureMode(_target);
        if (!kept)
        {
            ClearBackground(RlColor.Black);
        }
        // Straight-alpha blending for colour, but alpha accumulated towards opaque: the texture then stays opaque and
        // copies to the window unchanged.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        BeginBlendMode(BlendMode.CustomSeparate);
        return kept;
    }

    public void End()
    {
        EndScissorMode();
        EndBlendMode();
        EndTextureMode();
        HasFrame = true;
    }

    /// <summary>Shows the last frame in the window and swaps buffers (without polling input: the host does that).</summary>
    public void Present()
    {
        BeginDrawing();
        ClearBackground(RlColor.Black);
        CopyToWindow();
        SwapScreenBuffer();
    }

    /// <summary>
    /// Shows only <paramref name="area"/> of the last frame again, the rest of the window being as the last present
    /// left it; false, showing nothing, where the window cannot be shown in part.
    /// </summary>
    public bool PresentPart(PixelRect area)
    {
        if (!HasFrame || _subBufferCopy.Value is not { } copy)
        {
            return false;
        }
        BeginDrawing();
        BeginScissorMode(area.X, area.Y, area.Width, area.Height);
        CopyToWindow();
        EndScissorMode();
        copy.Show(area, _target.Texture.Height);
        return true;
    }

    private void CopyToWindow()
    {
        if (HasFrame)
        {
            // Render textures are stored bottom-up: a negative source height flips the copy.
            var texture = _target.Texture;
            DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), Vector2.Zero, RlColor.White);
        }
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>The pixels of <paramref name="area"/> of the last frame, opaque.</summary>
    public PixelImage Read(PixelRect area)
    {
        if (!HasFrame || area.Width <= 0 || area.Height <= 0)
        {
            return new PixelImage(Math.Max(area.Width, 1), Math.Max(area.Height, 1), BlackPixels(Math.Max(area.Width, 1) * Math.Max(area.Height, 1)));
        }
        var image = LoadImageFromTexture(_target.Texture);
        try
        {
            ImageFlipVertical(&image);
            ImageCrop(&image, new Rectangle(area.X, area.Y, area.Width, area.Height));
            ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
            var rgba = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, rgba.Length).CopyTo(rgba);
            for (var i = 3; i < rgba.Length; i += 4)
            {
                rgba[i] = 255;
            }
            return new PixelImage(image.Width, image.Height, rgba);
        }
        finally
        {
            UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (_target.Id != 0)
        {
            UnloadRenderTexture(_target);
            _target = default;
            HasFrame = false;
        }
    }

    /// <summary>A render texture without the depth buffer raylib's own would add: 2D drawing never tests depth.</summary>
    private static RenderTexture2D LoadColorTarget(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        Rlgl.EnableFramebuffer(target.Id);
        target.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        SetTextureFilter(target.Texture, TextureFilter.Point);
        return target;
    }

    private static byte[] BlackPixels(int count)
    {
        var rgba = new byte[count * 4];
        for (var i = 3; i < rgba.Length; i += 4)
        {
            rgba[i] = 255;
        }
        return rgba;
    }
}
