namespace Tovelune.Platform.Http;

/// <summary>How a request ended: <see cref="Error"/> is null on success, else the description shown to the player.</summary>
public readonly record struct HttpResult(string? Error)
{
    public static readonly HttpResult Success = new(null);

    public bool Succeeded => Error is null;

    public static HttpResult Failure(string error) => new(error);
}
