namespace Tovelune.Platform.Http;

/// <summary>The web requests the game makes: a form posted to an address, awaited without blocking the game.</summary>
public interface IHttpService
{
    /// <summary>
    /// Posts <paramref name="fields"/> as an application/x-www-form-urlencoded form. The answer's body is not read.
    /// Never throws: a refused address, a connection or transfer error, a time-out and an HTTP error status are each a
    /// failed <see cref="HttpResult"/> with the client's description.
    /// </summary>
    Task<HttpResult> PostFormAsync(string url, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancellation = default);
}
