/*
 * Drives DesktopHttp.PostFormAsync against a local LoopbackServer and looks at both ends: the
 * result's Succeeded and Error, and the requests that reached the server. Checking the server as
 * well tells a request refused before sending from one that was sent and answered badly. Failures
 * are expected as results rather than exceptions, so the tests await the call without catching.
 * One test takes the client from a started game instead of constructing it, to check how the game
 * sets it up.
 */
using Tovelune.Platform;
using Tovelune.Platform.Http;
using Tovelune.Tests.Dialogs;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Services;

/// <summary>Where the desktop client refuses to send: only HTTPS, or plain HTTP to loopback when it was made to allow that.</summary>
public sealed class DesktopHttpTests
{
    /// <summary>
    /// The placeholder {loopback} is swapped for the server's address inside the test, because that
    /// address is known only once a server runs. It is paired with false: the same kind of address
    /// is accepted when loopback HTTP is allowed.
    /// </summary>
    public static TheoryData<bool, string> RefusedAddresses => new()
    {
        { false, "{loopback}" },
        { true, "http://feedback.tovelune.example/feedback" },
        { true, "http://10.0.0.1/feedback" },
        { true, "ftp://127.0.0.1/feedback" },
        { true, "feedback" },
        { true, "" },
    };

    [Theory]
    [MemberData(nameof(RefusedAddresses))]
    public async Task A_refused_address_is_a_failure_that_says_so_and_sends_nothing(bool allowLoopbackHttp, string address)
    {
        using var server = new LoopbackServer();
        using var http = new DesktopHttp(allowLoopbackHttp);
        var url = address.Replace("{loopback}", server.Url, StringComparison.Ordinal);

        var result = await http.PostFormAsync(url, [new("feedback", "hi")]);

        Assert.False(result.Succeeded);
        Assert.Contains($"\"{url}\"", result.Error, StringComparison.Ordinal);
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(204, true)]
    [InlineData(404, false)]
    [InlineData(500, false)]
    public async Task An_http_error_status_is_a_failure_and_any_other_answer_a_success(int status, bool succeeds)
    {
        using var server = new LoopbackServer(status);
        using var http = new DesktopHttp(allowLoopbackHttp: true);

        var result = await http.PostFormAsync(server.Url, [new("feedback", "hi")]);

        Assert.Equal(succeeds, result.Succeeded);
        // The .NET message ends with the reason, as in "...success: 404 (Not Found).", so cutting
        // at " (" leaves the text up to the number. On success Error is null and the ?. keeps it
        // null.
        Assert.Equal(succeeds ? null : $"Response status code does not indicate success: {status}", result.Error?.Split(" (")[0]);
        // One request even for 500 shows that a failed post is not repeated.
        Assert.Single(server.Requests);
    }

    [Fact]
    public async Task The_client_the_game_composes_never_sends_plain_http_not_even_to_loopback()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.Start();

        var result = await PlatformServices.Of(game.Host).Http.PostFormAsync(server.Url, [new("feedback", "hi")]);

        Assert.Contains("only HTTPS addresses are allowed", result.Error, StringComparison.Ordinal);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public async Task A_server_that_does_not_answer_in_time_is_a_failure_with_the_clients_time_out_text()
    {
        // The server holds back its answer, so only the client's own limit of 200 ms can end the
        // call.
        using var server = new LoopbackServer(answerAtOnce: false);
        using var http = new DesktopHttp(allowLoopbackHttp: true, timeout: TimeSpan.FromMilliseconds(200));

        var result = await http.PostFormAsync(server.Url, [new("feedback", "hi")]);

        Assert.Contains("HttpClient.Timeout", result.Error, StringComparison.Ordinal);
    }
}
