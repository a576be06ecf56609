using System.Numerics;
using Raylib_cs;
using Tovelune.Engine.Raylib.Hosting;
using Tovelune.Engine.Raylib.Rendering;
using static Raylib_cs.Raylib;

namespace Tovelune.Engine.Raylib.Tests.Rendering;

/// <summary>
/// The smaller copies made in memory against those the driver makes from the same picture: each level is drawn alone
/// (nearest level, nearest pixel, at the level's own size) from a texture of each kind and the two are read back. The
/// sizes cover even and odd halvings, both ways, down to one pixel; the pixels are noise of every colour and opacity.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed unsafe class MipChainTests
{
    [SkippableTheory]
    [InlineData(256, 256)]
    [InlineData(300, 300)]
    [InlineData(270, 480)]
    [InlineData(428, 151)]
    public void Every_level_made_in_memory_has_the_pixels_the_driver_makes(int width, int height)
    {
        Skip.IfNot(DisplayProbe.CanOpenWindow(), "No display: run the tests under xvfb-run to draw in a window.");
        SetConfigFlags(ConfigFlags.HiddenWindow);
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(64, 64, "mip chain test");
        try
        {
            var driver = LoadTextureFromImage(Noise(width, height));
            GenTextureMipmaps(&driver);
            var memory = LoadTextureFromImage(MipChain.Add(Noise(width, height)));
            Assert.Equal(driver.Mipmaps, memory.Mipmaps);
            for (var level = 0; level < driver.Mipmaps; level++)
            {
                var expected = DrawLevel(driver, level);
                var actual = DrawLevel(memory, level);
                var differing = expected.Zip(actual).Count(pair => pair.First != pair.Second);
                Assert.True(differing == 0, $"level {level} of {width}x{height}: {differing} of {expected.Length} bytes differ from the driver's");
            }
            UnloadTexture(driver);
            UnloadTexture(memory);
        }
        finally
        {
            CloseWindow();
        }
    }

    /// <summary>The level alone, drawn at its own size: nearest level and pixel, so no sample blends two.</summary>
    private static byte[] DrawLevel(Texture2D texture, int level)
    {
        var width = Math.Max(texture.Width >> level, 1);
        var height = Math.Max(texture.Height >> level, 1);
        SetTextureFilter(texture, TextureFilter.Point);
        var target = LoadRenderTexture(width, height);
        BeginTextureMode(target);
        ClearBackground(new Color(0, 0, 0, 0));
        Rlgl.SetBlendFactors(1, 0, 0x8006);
        BeginBlendMode(BlendMode.Custom);
        DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Color.White);
        EndBlendMode();
        EndTextureMode();
        var image = LoadImageFromTexture(target.Texture);
        var bytes = new byte[width * height * 4];
        new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
        UnloadImage(image);
        UnloadRenderTexture(target);
        return bytes;
    }

    /// <summary>Pixels of every colour and opacity, the same for the same size.</summary>
    private static Image Noise(int width, int height)
    {
        var random = new Random(width * 7919 + height);
        var image = GenImageColor(width, height, Color.Blank);
        var pixels = (byte*)image.Data;
        for (var i = 0; i < width * height * 4; i++)
        {
            pixels[i] = (byte)random.Next(256);
        }
        return image;
    }
}
