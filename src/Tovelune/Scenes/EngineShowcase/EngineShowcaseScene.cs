/*
 * Fills a scene with samples of the engine's controls, laid out by hand on a canvas and wired to a
 * ShowcaseController. Build first makes shared sprites from generated textures, then adds the sky,
 * the sparkles and the panels, in that order, so that later objects lie over earlier ones. Panel,
 * AddLine and InkLabel give the samples a common look. Parts that the controller needs are stored
 * in its fields; no handlers are attached here.
 */
using System.Numerics;
using Tovelune.Engine.Audio;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Scenes;
using Tovelune.Engine.UI;

namespace Tovelune.Scenes.EngineShowcase;

/// <summary>
/// A developer's scene that shows every engine control: pictures, a nine-slice panel, text in three scripts, a button,
/// a switch, a slider, a text field, a scroll view of 50 rows, a shader picture and a delayed call.
/// </summary>
public static class EngineShowcaseScene
{
    public const string Name = "EngineShowcase";
    public const int RowCount = 50;
    public const int SparkleCount = 120;

    private static readonly Color Ink = new(0.17f, 0.13f, 0.24f);
    private static readonly Color Rose = new(0.93f, 0.45f, 0.58f);

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        // One rounded picture serves panels, buttons and fields of many sizes, because its border
        // of 48 keeps the corners from being stretched.
        var panelSprite = new Sprite(resources.CreateTexture("showcase/panel", ShowcaseArt.RoundedPanel()), border: new Thickness(48f));
        var sparkleSprite = new Sprite(resources.CreateTexture("showcase/sparkle", ShowcaseArt.Sparkle()));
        var ringsSprite = new Sprite(resources.CreateTexture("showcase/rings", ShowcaseArt.Rings()));

        var canvas = scene.AddRoot("Canvas");
        canvas.Transform.Fill();
        // Added before the controls because AddSparkles and the code below fill its fields and its
        // sparkle list as they go.
        var controller = canvas.AddComponent<ShowcaseController>();

        Widgets.Image(canvas, "Sky", new Sprite(resources.CreateTexture("showcase/sky", ShowcaseArt.Sky()))).Transform.Fill();
        AddSparkles(canvas, sparkleSprite, controller);

        var title = Widgets.Label(canvas, "Title", "Tovelune engine showcase", 64f, Color.White, TextAlign.Top, "Bold");
        title.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(1000f, 90f));

        var scripts = Panel(canvas, "Scripts", panelSprite, new Vector2(0f, 190f), new Vector2(1000f, 330f));
        AddLine(scripts, "English", "English: The rain had not stopped since dawn.", 40f);
        AddLine(scripts, "Ukrainian", "Українська: Дощ не вщухав від самого світанку.", 135f);
        AddLine(scripts, "Japanese", "日本語：夜明けから雨はやまなかった。", 230f);

        var controls = Panel(canvas, "Controls", panelSprite, new Vector2(0f, 560f), new Vector2(1000f, 620f));
        controller.PressButton = Widgets.Button(controls, "PressButton", "Press me", panelSprite, Rose, 48f, Color.White);
        controller.PressButton.Transform.Place(new Vector2(0f, 0f), new Vector2(40f, 40f), new Vector2(400f, 120f));
        controller.PressLabel = InkLabel(controls, "PressLabel", "Not pressed yet", new Vector2(480f, 75f));

        // The on picture is null, so the checkmark is coloured below instead of being drawn from a
        // sprite.
        controller.SoundToggle = Widgets.Toggle(controls, "SoundToggle", "", panelSprite, null, 44f, Ink);
        controller.SoundToggle.Transform.Place(new Vector2(0f, 0f), new Vector2(40f, 200f), new Vector2(400f, 90f));
        var box = controller.SoundToggle.GameObject.Find("Box")!.GetComponent<Image>()!;
        box.Color = new Color(0.9f, 0.86f, 0.95f);
        box.BorderScale = 0.4f;
        controller.SoundToggle.GameObject.Find("Box/Checkmark")!.GetComponent<Image>()!.Color = Rose;
        controller.ToggleLabel = InkLabel(controls, "ToggleLabel", "Switch: off", new Vector2(480f, 215f));

        controller.VolumeSlider = Widgets.Slider(controls, "VolumeSlider", 0f, 1f, panelSprite, new Color(0.85f, 0.8f, 0.9f), Rose);
        controller.VolumeSlider.Transform.Place(new Vector2(0f, 0f), new Vector2(60f, 355f), new Vector2(360f, 24f));
        controller.VolumeSlider.Handle!.GetComponent<Image>()!.Color = new Color(0.98f, 0.5f, 0.62f);
        controller.VolumeSlider.Handle!.Transform.SizeDelta = new Vector2(64f, 64f);
        // 48 * 0.66 is about 32, half of the handle's 64, so the rounded corners meet and the
        // handle comes out as a disc.
        controller.VolumeSlider.Handle!.GetComponent<Image>()!.BorderScale = 0.66f;
        // Sets the starting value without raising a change, so the label below has to be given the
        // same 0.6 by hand.
        controller.VolumeSlider.SetValueWithoutNotify(0.6f);
        controller.SliderLabel = InkLabel(controls, "SliderLabel", ShowcaseController.FormatVolume(0.6f), new Vector2(480f, 345f));

        controller.NameInput = Widgets.TextInput(controls, "NameInput", "Type a name…", panelSprite, 44f, Ink);
        controller.NameInput.GetComponent<Image>()!.Color = new Color(0.95f, 0.93f, 0.98f);
        controller.NameInput.CharacterLimit = 18;
        controller.NameInput.Transform.Place(new Vector2(0f, 0f), new Vector2(40f, 460f), new Vector2(420f, 110f));
        controller.GreetingLabel = InkLabel(controls, "GreetingLabel", "Hello!", new Vector2(480f, 490f));

        // Measured from the centre line, this panel spans -500 to 0 and the shader panel 20 to
        // 500, so the pair is as wide as the panels above.
        var list = Panel(canvas, "ListPanel", panelSprite, new Vector2(-250f, 1220f), new Vector2(500f, 590f));
        var scroll = Widgets.ScrollView(list, "Rows", spacing: 10f, padding: new Thickness(24f));
        scroll.Transform.Fill(new Thickness(8f));
        for (var i = 1; i <= RowCount; i++)
        {
            var row = Widgets.Button(scroll.Content!, $"Row{i}", $"Row {i}", panelSprite, i % 2 == 0 ? new Color(0.93f, 0.9f, 0.97f) : new Color(0.99f, 0.9f, 0.92f), 38f, Ink);
            // With gaps and padding the rows come to 50 * 84 + 49 * 10 + 48 = 4738 units against
            // 574 in view, so the list has to scroll.
            row.Transform.SizeDelta = new Vector2(0f, 84f);
        }

        var shaderPanel = Panel(canvas, "ShaderPanel", panelSprite, new Vector2(260f, 1220f), new Vector2(480f, 590f));
        var ripple = Widgets.Image(shaderPanel, "RipplePicture", ringsSprite);
        ripple.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(330f, 330f));
        ripple.Material = new Material(resources.LoadShader("ripple"));
        ripple.Material.SetFloat(ShowcaseController.Strength, 1f);
        // The controller keeps the same material object as the picture, so a value it sets there
        // shows in the picture.
        controller.RippleMaterial = ripple.Material;
        var caption = InkLabel(shaderPanel, "ShaderCaption", "A picture drawn through a shader", new Vector2(40f, 370f));
        // InkLabel makes a box of 480 by 60, as wide as the whole panel; this size leaves 40 on
        // each side and room for a second line.
        caption.Transform.SizeDelta = new Vector2(400f, 100f);
        caption.Alignment = TextAlign.Top;
        controller.MusicButton = Widgets.Button(shaderPanel, "MusicButton", "Music", panelSprite, Rose, 38f, Color.White);
        controller.MusicButton.Transform.Place(Vector2.Zero, new Vector2(30f, 480f), new Vector2(200f, 84f));
        controller.EffectButton = Widgets.Button(shaderPanel, "EffectButton", "Effect", panelSprite, Rose, 38f, Color.White);
        controller.EffectButton.Transform.Place(Vector2.Zero, new Vector2(250f, 480f), new Vector2(200f, 84f));
        // Music and effects have a source each because looping is set per source and is wanted for
        // the music alone.
        controller.Music = canvas.AddComponent<AudioSource>();
        controller.Music.Loop = true;
        controller.Effects = canvas.AddComponent<AudioSource>();

        controller.DelayLabel = Widgets.Label(canvas, "DelayLabel", "Waiting for a delayed call…", 40f, Color.White, TextAlign.Centre);
        controller.DelayLabel.Transform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(1000f, 60f));
    }

    private static GameObject Panel(GameObject parent, string name, Sprite sprite, Vector2 position, Vector2 size)
    {
        var panel = Widgets.Image(parent, name, sprite, new Color(1f, 1f, 1f, 0.9f));
        panel.Transform.Place(new Vector2(0.5f, 0f), position, size);
        return panel.GameObject;
    }

    private static void AddLine(GameObject panel, string name, string text, float y)
    {
        var label = Widgets.Label(panel, name, text, 40f, Ink);
        // Each sample must fit on one line of 920 units; a wrapped one could run into the next,
        // which starts 95 below.
        label.Wrap = false;
        label.Transform.Place(Vector2.Zero, new Vector2(40f, y), new Vector2(920f, 70f));
    }

    private static Label InkLabel(GameObject parent, string name, string text, Vector2 topLeft)
    {
        var label = Widgets.Label(parent, name, text, 42f, Ink);
        label.Transform.Place(Vector2.Zero, topLeft, new Vector2(480f, 60f));
        return label;
    }

    private static void AddSparkles(GameObject canvas, Sprite sprite, ShowcaseController controller)
    {
        // A fixed seed gives the same field on each run. Each sparkle takes four numbers in order
        // (opacity, size, x, y), so another draw in between would change those that follow.
        var random = new Random(7);
        var field = canvas.AddChild("Sparkles");
        field.Transform.Fill();
        for (var i = 0; i < SparkleCount; i++)
        {
            // Opacity runs from 0.25 to just under 0.85, and the size below from 18 to just under
            // 58.
            var sparkle = Widgets.Image(field, $"Sparkle{i}", sprite, new Color(1f, 1f, 1f, 0.25f + (float)random.NextDouble() * 0.6f));
            var size = 18f + (float)random.NextDouble() * 40f;
            sparkle.Transform.Place(Vector2.Zero, new Vector2((float)random.NextDouble() * 1080f, (float)random.NextDouble() * 1920f), new Vector2(size, size));
            // Set after Place, so the chosen point is the sparkle's centre and not its corner; one
            // at the edge can hang over it by half its size, which is under 29.
            sparkle.Transform.Pivot = new Vector2(0.5f, 0.5f);
            sparkle.RaycastTarget = false;
            controller.Sparkles.Add(sparkle.GameObject);
        }
    }
}
