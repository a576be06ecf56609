/*
 * Measures one engine frame without a window, on a HeadlessGame that Setup creates once and all
 * iterations share. Setup registers and loads a scene of buttons and images, and the benchmark
 * then steps it, builds the draw list and ends the frame. Spinner changes rotations in each
 * update, so successive frames differ.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;

namespace Tovelune.Benchmarks.Engine;

/// <summary>
/// The engine's own work for one frame (the per-frame steps, routines, layout and building the draw list) on a screen
/// of 200 visible objects that all move, as in the showcase: nothing the graphics driver does is counted.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private HeadlessGame _game = null!;

    [Params(200)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = new HeadlessGame(host =>
        {
            host.Scenes.Register("Busy", scene => BuildBusyScene(scene.AddRoot("Canvas"), Objects));
            host.Scenes.Load("Busy");
        }, new HeadlessOptions { AssetsFolder = Path.GetTempPath() });
        // Runs the first frames here, which keeps their one-time work out of the measurement.
        _game.RunFrames(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int StepAndBuildDrawList()
    {
        // A fixed step, so the measured frames do not depend on real time.
        _game.Host.Step(1f / 60f);
        var frame = _game.Host.BuildDrawList();
        _game.Host.EndFrame();
        return frame.Count;
    }

    private static void BuildBusyScene(GameObject canvas, int objects)
    {
        canvas.Transform.Fill();
        canvas.AddComponent<Spinner>();
        var list = Widgets.ScrollView(canvas, "List", spacing: 8f);
        list.Transform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 1600f));
        // With 200 objects this makes 50 rows, and the loop below 100 images.
        for (var i = 0; i < objects / 4; i++)
        {
            Widgets.Button(list.Content!, $"Row{i}", $"Row number {i}", color: new Color(0.9f, 0.8f, 0.9f)).Transform.SizeDelta = new Vector2(0f, 80f);
        }
        for (var i = 0; i < objects / 2; i++)
        {
            var image = Widgets.Image(canvas, $"Star{i}", color: new Color(1f, 1f, 1f, 0.5f));
            // The remainders keep positions within 1080 by 1920: image 30 lands at 30, 810.
            image.Transform.Place(Vector2.Zero, new Vector2(i * 37 % 1080, i * 91 % 1920), new Vector2(24f, 24f));
        }
    }

    private sealed class Spinner : Component
    {
        protected override void Update(float deltaSeconds)
        {
            // Turns direct children only; at 1/60 s a step adds 0.5.
            foreach (var child in GameObject.Children)
            {
                child.Transform.LocalRotation += 30f * deltaSeconds;
            }
        }
    }
}
