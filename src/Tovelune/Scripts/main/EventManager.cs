using Tovelune.Engine.Hosting;
using Tovelune.Engine.UI;

namespace Tovelune.Main;

/// <summary>
/// The game event bus: the feather exchange reports its result here and the frame of whatever scene is shown puts up
/// the alert. Listeners run at once, on the main thread, in the order they were added. The events belong to the
/// running host, so a new host (every test) starts with none registered.
/// </summary>
public static class EventManager
{
    /// <summary>A successful exchange: the quantity received and the name of the thing.</summary>
    public static GameEvent<int, string> OnShowPurchaseInfo => Events.ShowPurchaseInfo;

    /// <summary>A refused exchange: the reason shown to the player.</summary>
    public static UiEvent<string> OnShowPurchaseWarning => Events.ShowPurchaseWarning;

    public static void EventShowPurchaseInfo(int quantity, string text) => OnShowPurchaseInfo.Invoke(quantity, text);

    public static void EventShowPurchaseWarning(string reason) => OnShowPurchaseWarning.Invoke(reason);

    private static Bus Events => GameHost.Current.Singletons.GetOrCreate(() => new Bus());

    private sealed class Bus
    {
        public GameEvent<int, string> ShowPurchaseInfo { get; } = new();

        public UiEvent<string> ShowPurchaseWarning { get; } = new();
    }
}

/// <summary>A multicast event with two arguments (the engine's <see cref="UiEvent{T}"/> takes one); listeners run in the order they were added.</summary>
public sealed class GameEvent<T1, T2>
{
    private readonly List<Action<T1, T2>> _listeners = new();

    public void AddListener(Action<T1, T2> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T1, T2> listener) => _listeners.Remove(listener);

    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in _listeners.ToArray())
        {
            listener(first, second);
        }
    }
}
