namespace Tovelune.Platform.Notifications;

/// <summary>Shows one notification through the desktop, where it can.</summary>
public interface IDesktopNotifier
{
    void Show(string title, string body);
}
