using Tovelune.Platform.Ads;

namespace Tovelune.Tests.Menu;

/// <summary>
/// An ad service the test drives: it says whether an ad is ready, counts the ads shown, and raises each event from a
/// thread of its own, as a real service does, returning once the handlers have run there.
/// </summary>
internal sealed class FakeAdsManager : IAdsManager
{
    private readonly object _gate = new();
    private Action? _loaded;
    private Action<string>? _failedToLoad;
    private Action<string>? _failedToShow;
    private Action? _completed;

    public volatile bool Ready;

    public bool IsRewardedAdReady => Ready;

    /// <summary>The threads <see cref="ShowRewardedAd"/> was called on, in order.</summary>
    public List<int> ShownOnThreads { get; } = [];

    public int LoadedHandlerCount => Count(_loaded);

    public int HandlerCount => Count(_loaded) + Count(_failedToLoad) + Count(_failedToShow) + Count(_completed);

    public event Action? OnRewardedAdLoaded
    {
        add { lock (_gate) { _loaded += value; } }
        remove { lock (_gate) { _loaded -= value; } }
    }

    public event Action<string>? OnRewardedAdFailedToLoad
    {
        add { lock (_gate) { _failedToLoad += value; } }
        remove { lock (_gate) { _failedToLoad -= value; } }
    }

    public event Action<string>? OnRewardedAdFailedToShow
    {
        add { lock (_gate) { _failedToShow += value; } }
        remove { lock (_gate) { _failedToShow -= value; } }
    }

    public event Action? OnRewardedAdCompleted
    {
        add { lock (_gate) { _completed += value; } }
        remove { lock (_gate) { _completed -= value; } }
    }

    // The menu never listens for the close: an ad closed early simply reports no completion.
    public event Action? OnRewardedAdClosed { add { } remove { } }

    public void ShowRewardedAd()
    {
        lock (_gate)
        {
            ShownOnThreads.Add(Environment.CurrentManagedThreadId);
            Ready = false;
        }
    }

    public void RaiseLoaded()
    {
        Ready = true;
        OnServiceThread(() => Handlers(ref _loaded)?.Invoke());
    }

    public void RaiseCompleted() => OnServiceThread(() => Handlers(ref _completed)?.Invoke());

    public void RaiseFailedToLoad(string error) => OnServiceThread(() => Handlers(ref _failedToLoad)?.Invoke(error));

    public void RaiseFailedToShow(string error) => OnServiceThread(() => Handlers(ref _failedToShow)?.Invoke(error));

    /// <summary>The completion handlers registered now, to be raised later, as a report already on its way would be.</summary>
    public Action CompletedAsRegisteredNow()
    {
        var handlers = Handlers(ref _completed);
        return () => OnServiceThread(() => handlers?.Invoke());
    }

    private T? Handlers<T>(ref T? handlers) where T : Delegate
    {
        lock (_gate)
        {
            return handlers;
        }
    }

    private static int Count(Delegate? handlers) => handlers?.GetInvocationList().Length ?? 0;

    private static void OnServiceThread(Action raise)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                raise();
            }
            catch (Exception error)
            {
                failure = error;
            }
        }) { Name = "Fake ad service" };
        thread.Start();
        thread.Join();
        if (failure is not null)
        {
            throw new InvalidOperationException("A handler failed on the ad service's thread.", failure);
        }
    }
}
