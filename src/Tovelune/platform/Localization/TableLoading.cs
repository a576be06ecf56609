namespace Tovelune.Platform.Localization;

/// <summary>When <see cref="FileLocalization"/> reads its tables.</summary>
public enum TableLoading
{
    /// <summary>On a worker thread, so the first frames are not held up; the desktop reads this way.</summary>
    InBackground,

    /// <summary>Before the constructor returns, so frames of no real length (the test host) never wait on a thread.</summary>
    AtOnce,
}
