namespace Tovelune.Platform.Share;

/// <summary>The system's way of passing a picture on.</summary>
public interface IShareSheet
{
    /// <summary>
    /// Passes the picture on; <paramref name="onFinished"/> is called once, on the main thread, whatever the outcome.
    /// </summary>
    void Share(ShareRequest request, Action<ShareResult> onFinished);
}
