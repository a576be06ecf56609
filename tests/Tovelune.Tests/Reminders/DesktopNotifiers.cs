using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Timing;
using Tovelune.Platform.Notifications;

namespace Tovelune.Tests.Reminders;

/// <summary>How the desktop answers a notification in a test.</summary>
public enum DesktopAnswer
{
    /// <summary>The desktop showed it.</summary>
    Shown,

    /// <summary>There is a notifier, and it reported a failure.</summary>
    Failed,

    /// <summary>There is a notifier, and it never answers (a command waiting for a daemon that does not come).</summary>
    Silent,

    /// <summary>There is no notifier: the real one, started with a command that does not exist.</summary>
    Absent,
}

/// <summary>A desktop notifier that records what it was asked to show and answers as the test says.</summary>
internal sealed class TestDesktop : IDesktopNotifier
{
    private readonly DesktopAnswer _answer;
    private readonly NotifySendNotifier _absent;

    public TestDesktop(DesktopAnswer answer)
    {
        _answer = answer;
        _absent = new NotifySendNotifier(new Log(new SystemClock(), Logged), "tovelune-test-no-such-notifier");
    }

    public List<(string Title, string Body)> Asked { get; } = [];

    /// <summary>What the real notifier logged, in the <see cref="DesktopAnswer.Absent"/> case.</summary>
    public MemoryLogSink Logged { get; } = new();

    public Task<bool> ShowAsync(string title, string body)
    {
        Asked.Add((title, body));
        return _answer switch
        {
            DesktopAnswer.Shown => Task.FromResult(true),
            DesktopAnswer.Failed => Task.FromResult(false),
            DesktopAnswer.Silent => new TaskCompletionSource<bool>().Task,
            _ => _absent.ShowAsync(title, body),
        };
    }
}
