using System.Diagnostics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform.Analytics;
using Tovelune.Platform.Device;
using Tovelune.Platform.Http;
using Tovelune.Platform.Settings;
using Tovelune.Scenes.SceneFrame;
using Tovelune.Tests.Harness;
using Tovelune.Ui;

namespace Tovelune.Tests.Dialogs;

/// <summary>
/// A screen with its frame and a settings button, run headlessly, whose device records the pages it opens, whose
/// analytics records its events, and whose feedback goes to the address the test gives (plain HTTP on loopback allowed).
/// </summary>
internal sealed class DialogsGame : IDisposable
{
    public const string SceneName = "DialogsTestScene";

    /// <summary>How long a test waits for a request on loopback to come back.</summary>
    private static readonly TimeSpan NetworkWait = TimeSpan.FromSeconds(20);

    private readonly DesktopHttp _http = new(allowLoopbackHttp: true);

    public DialogsGame(Action<Game>? shape = null, string feedbackUrl = "https://tovelune.example.org/feedback")
    {
        Game = TestGame.Start(host =>
        {
            host.Scenes.Register(SceneName, scene =>
            {
                var controller = scene.AddRoot("Controller");
                controller.Transform.Fill();
                SceneFrameBuilder.Build(scene, controller, new SceneFrameOptions { SettingsButton = true });
            });
            shape?.Invoke(DTObject.GetInstance().Game);
            GameSetup.Boot(host, SceneName);
        }, services: services =>
        {
            var host = Engine.Hosting.GameHost.Current;
            var settings = GameSettings.Instance with { FeedbackUrl = feedbackUrl };
            host.Singletons.Set(settings);
            services.Device = new DesktopDevice(host, settings, start =>
            {
                Opened.Add(start.ArgumentList.Count > 0 ? start.ArgumentList[0] : start.FileName);
                return true;
            });
            services.Analytics = Analytics;
            services.Http = _http;
        });
        Game.RunFrames(2);
    }

    public HeadlessGame Game { get; }

    /// <summary>The pages handed to the system, in order.</summary>
    public List<string> Opened { get; } = [];

    public RecordingAnalytics Analytics { get; } = new();

    public CommonScript Frame => Game.Host.FindObjectOfType<CommonScript>()!;

    public Game Record => DTObject.GetInstance().Game;

    /// <summary>The record as last saved, or null when nothing was saved.</summary>
    public Game? Saved => Game.Host.Preferences.GetString(DTObject.KeyGameData) is { } text && GameDocument.TryRead(text, out var game, out _) ? game : null;

    public GameSettings Settings => GameSettings.Instance;

    public SoundManager Sound => SoundManager.Instance;

    /// <summary>The effect files started so far, without their folders.</summary>
    public List<string> Effects => Game.Audio.Played.Select(Path.GetFileNameWithoutExtension).ToList()!;

    /// <summary>Opens a dialog as its opener does: under the frame's container, and runs the frame it starts in.</summary>
    public T Open<T>(Template template) where T : Component
    {
        var dialog = template.Instantiate(Frame.MainContent).GetComponent<T>()!;
        Game.RunFrames(1);
        return dialog;
    }

    public bool IsOn(string toggle) => Game.Find(toggle).GetComponent<Toggle>()!.IsOn;

    /// <summary>Taps the field and types into it, as a player would.</summary>
    public void TypeInto(string field, string text)
    {
        Game.Click(field);
        Game.Type(text);
    }

    /// <summary>Runs frames until the condition holds; a request on loopback takes real time, so the limit is time.</summary>
    public void RunUntilAnswered(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > NetworkWait)
            {
                throw new TimeoutException($"Still waiting for {what} after {NetworkWait.TotalSeconds} s.");
            }
            Game.RunFrames(1);
            Thread.Yield();
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        _http.Dispose();
    }

    internal sealed class RecordingAnalytics : IAnalyticsService
    {
        public List<(string Name, string? Parameter, string? Value)> Events { get; } = [];

        public string EventLevelStart => "level_start";

        public string EventLevelEnd => "level_end";

        public void LogEvent(string name) => Events.Add((name, null, null));

        public void LogEvent(string name, string parameterName, string parameterValue) => Events.Add((name, parameterName, parameterValue));
    }
}
