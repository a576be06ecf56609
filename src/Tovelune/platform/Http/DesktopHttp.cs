namespace Tovelune.Platform.Http;

/// <summary>
/// Requests through one <see cref="HttpClient"/> with a time-out (<see cref="DefaultTimeout"/> unless a test gives
/// another). Only HTTPS addresses are sent to; plain HTTP to a loopback address only when
/// <paramref name="allowLoopbackHttp"/> is set (a test's own server), never in the game.
/// </summary>
public sealed class DesktopHttp(bool allowLoopbackHttp = false, TimeSpan? timeout = null) : IHttpService, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    private readonly HttpClient _client = new() { Timeout = timeout ?? DefaultTimeout };

    public async Task<HttpResult> PostFormAsync(string url, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancellation = default)
    {
        if (Refusal(url) is { } refusal)
        {
            return HttpResult.Failure(refusal);
        }
        try
        {
            using var content = new FormUrlEncodedContent(fields);
            using var response = await _client.PostAsync(url, content, cancellation).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            return HttpResult.Success;
        }
        catch (HttpRequestException error)
        {
            return HttpResult.Failure(error.Message);
        }
        catch (TaskCanceledException error)
        {
            // The client's own time-out; a cancelled caller no longer looks at the result.
            return HttpResult.Failure(error.Message);
        }
    }

    public void Dispose() => _client.Dispose();

    private string? Refusal(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return $"\"{url}\" is not a web address; nothing was sent.";
        }
        if (uri.Scheme == Uri.UriSchemeHttps || (allowLoopbackHttp && uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
        {
            return null;
        }
        return $"Refused to send to \"{url}\": only HTTPS addresses are allowed.";
    }
}
