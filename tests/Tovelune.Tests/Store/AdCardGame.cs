using System.Collections.Concurrent;
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Scenes;
using Tovelune.Engine.UI;
using Tovelune.Platform;
using Tovelune.Platform.Ads;
using Tovelune.Platform.Settings;
using Tovelune.Scenes;
using Tovelune.Scenes.SceneFrame;
using Tovelune.Tests.Harness;
using Tovelune.Ui;

namespace Tovelune.Tests.Store;

/// <summary>
/// The game headless with the real simulated ad service (every ad found, none failing, short delays), its card put in
/// place by the first scene. The second scene, where the tests play, has a full-screen button and a back-key listener
/// that count what reaches them; the ad manager's events are recorded with the thread that raised them.
/// </summary>
internal sealed class AdCardGame : IDisposable
{
    public const string FirstScene = "AdCardTestScene";
    public const string SecondScene = "OtherAdCardTestScene";
    public const string BelowButton = "StoreBelowButton";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly BlockingCollection<(string Event, int Thread)> _events = new();

    public AdCardGame(double countdownSeconds)
    {
        var settings = new GameSettings { AdFillRate = 1, AdShowFailureRate = 0, AdDelaySeconds = 0.01, AdCountdownSeconds = countdownSeconds };
        Game = TestGame.Start(host =>
        {
            PlatformServices.Of(host).Ads = new SimulatedAdMediation(settings, host.MainThread, new Random(7));
            host.Scenes.Register(FirstScene, scene => Build(scene, below: false));
            host.Scenes.Register(SecondScene, scene => Build(scene, below: true));
            GameSetup.Boot(host, FirstScene);
        });
        Game.RunFrames(1);
        Game.LoadScene(SecondScene);
        Game.RunFrames(1);
        Manager = PlatformServices.Of(Game.Host).Ads.BuildManager()
            .WithCompletionListener(ready => Subscribe(ready.Manager))
            .Build();
    }

    public HeadlessGame Game { get; }

    public IAdsManager Manager { get; }

    public int MainThread { get; } = Environment.CurrentManagedThreadId;

    public AdCard Card => Game.Find(AdCardBuilder.HolderName).GetComponent<AdCard>()!;

    public int BelowTaps { get; private set; }

    public int BackPresses => Game.Host.FindObjectOfType<BackKeyListener>()!.Presses;

    /// <summary>Waits for the service to load an ad, shows it, and runs the frame that puts the card up.</summary>
    public void ShowAd()
    {
        Assert.Equal("loaded", Next().Event);
        Manager.ShowRewardedAd();
        Assert.True(SpinWait.SpinUntil(() => Game.Host.MainThread.PendingCount > 0, Patience), "The service posted no card to show.");
        Game.RunFrames(1);
        Assert.True(Card.IsShowing, "the card is not shown");
    }

    /// <summary>The events the service raised up to and with the next "closed", with their threads.</summary>
    public List<(string Event, int Thread)> EventsUntilClosed()
    {
        var events = new List<(string Event, int Thread)>();
        do
        {
            events.Add(Next());
        }
        while (events[^1].Event != "closed");
        return events;
    }

    public void Dispose() => Game.Dispose();

    private (string Event, int Thread) Next()
    {
        Assert.True(_events.TryTake(out var next, Patience), "The ad service raised nothing within 10 s.");
        return next;
    }

    private void Subscribe(IAdsManager manager)
    {
        manager.OnRewardedAdLoaded += () => Record("loaded");
        manager.OnRewardedAdFailedToLoad += _ => Record("failed to load");
        manager.OnRewardedAdFailedToShow += _ => Record("failed to show");
        manager.OnRewardedAdCompleted += () => Record("completed");
        manager.OnRewardedAdClosed += () => Record("closed");
    }

    private void Record(string name) => _events.Add((name, Environment.CurrentManagedThreadId));

    private void Build(Scene scene, bool below)
    {
        var controller = scene.AddRoot("Controller");
        controller.Transform.Fill();
        if (below)
        {
            controller.AddComponent<Image>();
            controller.AddComponent<Button>().OnClick.AddListener(() => BelowTaps++);
            controller.Name = BelowButton;
            controller.AddComponent<BackKeyListener>();
        }
        SceneFrameBuilder.Build(scene, controller);
    }

    /// <summary>Counts the back key presses that reach the scene's own steps.</summary>
    private sealed class BackKeyListener : Component
    {
        public int Presses { get; private set; }

        protected override void Update(float deltaSeconds)
        {
            if (Host.Input.BackPressed)
            {
                Presses++;
            }
        }
    }
}
