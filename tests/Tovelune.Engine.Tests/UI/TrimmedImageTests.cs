using System.Numerics;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.UI;

/// <summary>
/// An image of a trimmed texture (a 60 × 80 painted part at (40, 100) of a 200 × 400 picture) draws that part where the
/// whole picture would show it; through a material it covers the whole picture, as a shader samples in picture space.
/// </summary>
public sealed class TrimmedImageTests
{
    [Theory]
    // box (x, y, width, height), fill, preserve aspect, material -> drawn quad (x, y, width, height), source (x, width)
    [InlineData(0f, 0f, 500f, 1000f, 1f, false, false, 100f, 250f, 150f, 200f, 0f, 60f)]
    [InlineData(0f, 0f, 500f, 1000f, 0.25f, false, false, 100f, 250f, 25f, 200f, 0f, 10f)]
    [InlineData(0f, 0f, 500f, 1000f, 0.1f, false, false, 0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 1000f, 1000f, 1f, true, false, 350f, 250f, 150f, 200f, 0f, 60f)]
    [InlineData(100f, 100f, 500f, 1000f, 1f, false, true, 100f, 100f, 500f, 1000f, 0f, 60f)]
    public void The_painted_part_is_drawn_where_the_whole_picture_shows_it(float x, float y, float width, float height, float fill,
        bool preserveAspect, bool shaded, float quadX, float quadY, float quadWidth, float quadHeight, float sourceX, float sourceWidth)
    {
        var texture = new Texture("layer", 60, 80, nativeId: 0, reload: null, new PictureTrim(40, 100, 200, 400));
        using var game = Stage.OpenCanvas(canvas =>
        {
            var image = Widgets.Image(canvas, "Layer", new Sprite(texture));
            Stage.At(image.GameObject, x, y, width, height);
            image.FillAmount = fill;
            image.PreserveAspect = preserveAspect;
            image.Material = shaded ? new Material(new Shader("morph", 1)) : null;
        });
        game.RunFrames(1);

        var drawn = game.Graphics.LastFrame.Where(command => command.Texture == texture).ToList();
        if (quadWidth == 0f)
        {
            Assert.Empty(drawn);
            return;
        }
        var command = Assert.Single(drawn);
        var topLeft = command.Position - command.Pivot * command.Size;
        Assert.Equal(new Vector4(quadX, quadY, quadWidth, quadHeight), new Vector4(topLeft.X, topLeft.Y, command.Size.X, command.Size.Y));
        Assert.Equal((sourceX, sourceWidth, 0f, 80f), (command.Source.X, command.Source.Width, command.Source.Y, command.Source.Height));
    }

    [Fact]
    public void A_trimmed_sprite_measures_its_whole_picture_and_tells_a_shader_where_its_pixels_lie()
    {
        var sprite = new Sprite(new Texture("layer", 60, 80, nativeId: 0, reload: null, new PictureTrim(40, 100, 200, 400)));

        Assert.Equal((200f, 400f), (sprite.Width, sprite.Height));
        Assert.Equal(new Vector4(0.2f, 0.25f, 0.3f, 0.2f), sprite.Texture.PictureRect);
        Assert.Equal(60 * 80 * 4, sprite.Texture.DeviceBytes);
    }
}
