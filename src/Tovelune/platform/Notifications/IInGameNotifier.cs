namespace Tovelune.Platform.Notifications;

/// <summary>The game's own way to show a notification while it runs: a toast over the screen.</summary>
public interface IInGameNotifier
{
    /// <summary>Shows the notification now; false while another one is on screen, so it can be offered again later.</summary>
    bool TryShow(string title, string body);
}
