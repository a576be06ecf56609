using System.Diagnostics;
using System.Numerics;
using Tovelune.Dialogs;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Share;
using Tovelune.SceneManagers;
using Tovelune.Scenes.GalleryScene;
using Tovelune.Tests.Harness;
using Tovelune.Ui;

namespace Tovelune.Tests.Gallery;

/// <summary>
/// The gallery run headlessly for a save the test shapes, with the desktop share sheet writing into a temporary
/// pictures folder (or one the test names), a recording opener in place of the system's, and a share sheet between
/// them that notes the thread each result arrives on and can hold the result back.
/// </summary>
internal sealed class GalleryGame : IDisposable
{
    public readonly int MainThread = Environment.CurrentManagedThreadId;
    private readonly string _scratch = Directory.CreateTempSubdirectory("gallery-share-").FullName;

    public GalleryGame(Action<Game>? shape = null, string? picturesFolder = null)
    {
        PicturesFolder = picturesFolder ?? Path.Combine(_scratch, "Pictures");
        Game = TestGame.Start(host =>
        {
            host.Scenes.Register(GallerySceneBuilder.Name, GallerySceneBuilder.Build);
            shape?.Invoke(DTObject.GetInstance().Game);
            Posts = new SignallingContext(host.MainThread);
            Sheet = new ObservedShareSheet(new DesktopShareSheet(Posts, host.Log, () => PicturesFolder, Opener.Start));
            PlatformServices.Of(host).Share = Sheet;
            host.Scenes.Load(GallerySceneBuilder.Name);
        });
        Game.RunFrames(1);
    }

    public HeadlessGame Game { get; }

    public string PicturesFolder { get; }

    /// <summary>Where the picture files go: the game's own folder in the pictures folder.</summary>
    public string ShareFolder => Path.Combine(PicturesFolder, DesktopShareSheet.FolderName);

    public RecordingOpener Opener { get; } = new();

    public ObservedShareSheet Sheet { get; private set; } = null!;

    /// <summary>The main thread as the share sheet posts its results to it.</summary>
    public SignallingContext Posts { get; private set; } = null!;

    public GameRes Res => DTObject.GetInstance().GameResources;

    public GalleryManager Manager => Game.Find("Gallery").GetComponent<GalleryManager>()!;

    /// <summary>The places of the grid, in order.</summary>
    public List<GalleryItem> Places() => Game.Find("GalleryContent").Children.Where(child => !child.IsDestroyed)
        .Select(child => child.GetComponent<GalleryItem>()!).ToList();

    public List<string?> PlacePictures() => Places().Select(place => place.ImageView.SpritePath).ToList();

    public IReadOnlyList<string> Sounds => Game.Audio.Played.Select(path => Path.GetFileNameWithoutExtension(path)).ToList();

    public List<string> AlertTexts() =>
        Game.Host.Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<SimpleAlert>()).Select(alert => alert.InfoText.Text).ToList();

    public bool PictureShown => Game.IsShown("ImageAlert");

    /// <summary>Taps the place, scrolling the grid with the wheel until the place lies inside the list.</summary>
    public void TapPlace(int position)
    {
        var place = Places()[position].GameObject;
        var list = Game.Find("GalleryList").Transform.WorldBounds();
        for (var i = 0; i < 100 && place.Transform.WorldBounds().Bottom > list.Bottom; i++)
        {
            Game.Wheel(list.Center, -1f);
        }
        var centre = place.Transform.WorldBounds().Center;
        Assert.Same(place, Game.Host.Ui.ClickTargetAt(centre));
        Game.ClickAt(centre);
    }

    /// <summary>Taps the share button and runs frames until the share sheet has been asked.</summary>
    public void Share()
    {
        var asked = Sheet.Requests.Count;
        Game.Click("ShareButton");
        Game.RunUntil(() => Sheet.Requests.Count > asked, what: "the share request");
    }

    /// <summary>Waits for the sheet's work off the main thread to post its result, then runs the frame that delivers it.</summary>
    public void WaitForResult(int count = 1)
    {
        Posts.WaitForPosts(count);
        Game.RunUntil(() => Sheet.Results.Count >= count, what: $"share result {count}");
    }

    public static Vector2 CentreOf(HeadlessGame game, string name) => game.Find(name).Transform.WorldBounds().Center;

    public static Color PixelAt(PixelImage image, Vector2 canvasPoint) => image.GetPixel((int)canvasPoint.X, (int)canvasPoint.Y);

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(_scratch, recursive: true);
    }
}

/// <summary>Passes work posted to the main thread on, counting the posts so that a test can wait for them.</summary>
internal sealed class SignallingContext(SynchronizationContext inner) : SynchronizationContext
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly SemaphoreSlim _posted = new(0);
    private int _waitedFor;

    public override void Post(SendOrPostCallback callback, object? state)
    {
        inner.Post(callback, state);
        _posted.Release();
    }

    /// <summary>Blocks until <paramref name="count"/> posts in all have come.</summary>
    /// <exception cref="TimeoutException">They did not come within a minute.</exception>
    public void WaitForPosts(int count)
    {
        for (; _waitedFor < count; _waitedFor++)
        {
            if (!_posted.Wait(Patience))
            {
                throw new TimeoutException($"Post {_waitedFor + 1} did not come within {Patience.TotalSeconds} s.");
            }
        }
    }
}

/// <summary>The system's opener as the share sheet would start it, recorded instead.</summary>
internal sealed class RecordingOpener
{
    public List<ProcessStartInfo> Started { get; } = [];

    public bool Start(ProcessStartInfo start)
    {
        lock (Started)
        {
            Started.Add(start);
        }
        return true;
    }
}

/// <summary>
/// Passes every request to the real share sheet and notes what comes back and on which thread; while
/// <see cref="HoldResults"/> is set the results wait until <see cref="Release"/>.
/// </summary>
internal sealed class ObservedShareSheet(IShareSheet inner) : IShareSheet
{
    private readonly List<Action> _held = [];

    public List<ShareRequest> Requests { get; } = [];

    public List<(ShareResult Result, int Thread)> Results { get; } = [];

    public bool HoldResults { get; set; }

    public void Share(ShareRequest request, Action<ShareResult> onFinished)
    {
        Requests.Add(request);
        inner.Share(request, result =>
        {
            Results.Add((result, Environment.CurrentManagedThreadId));
            if (HoldResults)
            {
                _held.Add(() => onFinished(result));
                return;
            }
            onFinished(result);
        });
    }

    public void Release()
    {
        HoldResults = false;
        foreach (var held in _held)
        {
            held();
        }
        _held.Clear();
    }
}
