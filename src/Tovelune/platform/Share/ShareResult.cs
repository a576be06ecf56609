namespace Tovelune.Platform.Share;

/// <summary>How a share ended: the file the picture was written to, or why nothing was shared.</summary>
public sealed record ShareResult(string? SavedPath, string? Error)
{
    public bool Shared => SavedPath is not null;

    public static ShareResult Saved(string path) => new(path, null);

    public static ShareResult Failed(string error) => new(null, error);
}
