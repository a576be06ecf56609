namespace Tovelune.Platform.Notifications;

/// <summary>Shows one notification through the desktop, where it can.</summary>
public interface IDesktopNotifier
{
    /// <summary>
    /// Hands the notification to the desktop. The task ends true once the desktop has shown it, false when it could not
    /// (no notifier, or the notifier failed; the reason is logged). It never fails and never blocks the caller.
    /// </summary>
    Task<bool> ShowAsync(string title, string body);
}
