/*
 * Finds the button and label by booting the showcase scene headlessly, then plays the same scene
 * in a real window and clicks there. Canvas positions from the headless run are mapped to window
 * pixels before any picture is sampled. The picture taken before the click is the baseline for the
 * final comparison.
 */
using System.Numerics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Platform;
using Tovelune.Platform.Localization;
using Tovelune.Scenes.EngineShowcase;

namespace Tovelune.EndToEnd.Tests;

/// <summary>The engine showcase in the real window: it draws, and a click on its button changes a label.</summary>
public sealed class ShowcaseWindowTests
{
    [SkippableFact]
    public void Clicking_the_button_changes_the_label_in_the_window()
    {
        Skip.If(Display.MissingReason is not null, Display.MissingReason);
        var layout = ShowcaseLayout.Read();
        using var game = GameWindow.Start("--scene", EngineShowcaseScene.Name);
        game.WaitForLine("First frame drawn");

        var before = game.WaitForPicture("before", picture => Png.DistinctColours(picture) > 50, "a first frame that is not blank");
        // Beside the caption, inside the button's face.
        var (buttonX, buttonY) = game.ToWindow(new Vector2(layout.Button.X + 40f, layout.Button.Center.Y));
        // Averages an 8 by 8 pixel patch centred on the point, so one stray pixel cannot decide
        // the colour.
        var button = Png.Mean(before, buttonX - 4, buttonY - 4, 8, 8);
        Assert.True(button.R > 0.75f && button.G < 0.6f && button.B > 0.4f && button.B < 0.75f, $"The button is not rose-coloured: {button}.");

        game.Click(layout.Button.Center);
        // The logged press shows that the click reached the button, so a later timeout points at
        // the drawing.
        game.WaitForLine("Showcase button pressed (1)");

        var (x, y) = game.ToWindow(new Vector2(layout.Label.X, layout.Label.Y));
        var (right, bottom) = game.ToWindow(new Vector2(layout.Label.Right, layout.Label.Bottom));
        // Only the label's rectangle is compared, so a change in the button's own look cannot
        // pass; more than 40 pixels must differ.
        game.WaitForPicture("after", after => Png.DifferingPixels(before, after, x, y, right - x, bottom - y) > 40, "the label changed by the click");
    }

    /// <summary>Where the showcase's button and label are on the canvas, read from the scene itself.</summary>
    private sealed record ShowcaseLayout(RectF Button, RectF Label)
    {
        public static ShowcaseLayout Read()
        {
            using var headless = new HeadlessGame(host =>
            {
                DesktopPlatform.Compose(host, TableLoading.AtOnce);
                GameSetup.Boot(host, EngineShowcaseScene.Name);
            });
            return new ShowcaseLayout(headless.Find("PressButton").Transform.WorldBounds(), headless.Find("PressLabel").Transform.WorldBounds());
        }
    }
}
