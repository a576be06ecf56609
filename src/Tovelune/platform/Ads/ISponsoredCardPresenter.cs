namespace Tovelune.Platform.Ads;

/// <summary>
/// Shows the simulated rewarded ad as a full-screen card on the desktop. Called on the main thread; the card reports
/// once through the callback it is given, with true when its countdown ran out before the player closed it.
/// </summary>
public interface ISponsoredCardPresenter
{
    void Present(double countdownSeconds, Action<bool> closed);
}
