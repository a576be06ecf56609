/*
 * In-memory replacements for two platform services, which the menu tests set up beforehand and
 * read back afterwards. The device only notes what it is asked to do, so no page opens and nothing
 * quits. The analytics take events from any thread: both overloads end in one locked method that
 * adds to the shared list.
 */
using Tovelune.Platform.Analytics;
using Tovelune.Platform.Device;

namespace Tovelune.Tests.Menu;

/// <summary>A device whose network the test switches, which records the pages it was asked to open and the quit.</summary>
internal sealed class MenuDevice : IDevice
{
    public const string AppVersion = "2.4.1";

    public bool NetworkReachable { get; set; } = true;

    public bool Android { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public int QuitCount { get; private set; }

    public string Platform => Android ? "android" : "ios";

    public bool IsAndroid => Android;

    public string Version => AppVersion;

    public bool IsNetworkReachable => NetworkReachable;

    public void Vibrate()
    {
    }

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void Quit() => QuitCount++;
}

/// <summary>Analytics that keep every event with the thread it was logged on.</summary>
internal sealed class ThreadRecordingAnalytics : IAnalyticsService
{
    private readonly object _gate = new();
    private readonly List<(string Name, string? Value, int Thread)> _events = [];

    public string EventLevelStart => "level_start";

    public string EventLevelEnd => "level_end";

    public IReadOnlyList<(string Name, string? Value, int Thread)> Events
    {
        get
        {
            // Copies the list under the lock, so a test can enumerate the result while another
            // thread logs. The copy does not grow; later events need a new read.
            lock (_gate)
            {
                return _events.ToList();
            }
        }
    }

    public void LogEvent(string name) => Record(name, null);

    /// <summary>
    /// The parameter name is dropped, so tests can check the event and its value only.
    /// </summary>
    public void LogEvent(string name, string parameterName, string parameterValue) => Record(name, parameterValue);

    private void Record(string name, string? value)
    {
        lock (_gate)
        {
            _events.Add((name, value, Environment.CurrentManagedThreadId));
        }
    }
}
