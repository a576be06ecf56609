/*
 * Builds a one-picture scene in code and drives the morph through its button methods while the
 * test runs the clock. The scene callback creates the component and gives it its image, material
 * and two sprites, so the test may use it only once the scene has loaded. The material is on the
 * image only during a blend; before and after, a plain sprite shows.
 */
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;
using Tovelune.Morph;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Morph;

/// <summary>The single-image morph between two fixed pictures, started and reset by its buttons.</summary>
public sealed class MorphManagerTests
{
    [Fact]
    public void A_start_blends_for_about_a_second_to_the_destination_and_without_a_reset_a_second_start_ends_at_once()
    {
        MorphManager morph = null!;
        using var game = TestGame.Start(host =>
        {
            host.Scenes.Register("Morph", scene =>
            {
                var root = scene.AddRoot("Canvas");
                var image = Widgets.Image(root, "Picture");
                morph = root.AddComponent<MorphManager>();
                morph.NpcImage = image;
                morph.Material = new Material(host.Resources.LoadShader("morph"));
                morph.SourceSprite = host.Resources.LoadSprite("Actors/yan/face_0");
                morph.DestSprite = host.Resources.LoadSprite("Actors/henry/face_0");
            });
            host.Scenes.Load("Morph");
        });
        game.RunFrames(1);
        Assert.Equal("Actors/yan/face_0", morph.NpcImage.SpritePath);

        morph.OnButtonStart();
        game.RunSeconds(0.5f);
        Assert.Same(morph.Material, morph.NpcImage.Material);
        // Progress follows the seconds run, so half a second gives nearly 0.5; the lower bound
        // leaves room for the first frames.
        Assert.InRange(morph.Material.GetFloat(MorphManager.Progress), 0.4f, 0.5f);
        // Brings the total to 1.2 seconds, past the end of the blend.
        game.RunSeconds(0.7f);
        Assert.Null(morph.NpcImage.Material);
        Assert.Equal("Actors/henry/face_0", morph.NpcImage.SpritePath);

        // The progress is still at its end, so this start finishes within two frames. Only a reset
        // takes it back to 0.
        morph.OnButtonStart();
        game.RunFrames(2);
        Assert.Null(morph.NpcImage.Material);

        morph.OnButtonReset();
        Assert.Equal("Actors/yan/face_0", morph.NpcImage.SpritePath);
        Assert.Equal(0f, morph.Value);
        Assert.Equal(0f, morph.Material.GetFloat(MorphManager.Progress));
    }
}
