/*
 * Drives the rating dialog through clicks and typed text in a headless game, then checks the
 * panels shown, the rating counter in the live and saved records, the opened addresses and the
 * effects played. A like leads to the stars, and the rating picks the store or the feedback form;
 * a dislike leads straight to the form. Tests that send feedback point the game at a loopback
 * server, whose gate lets them look at the dialog while a request is still pending. Network work
 * finishes outside the frame loop, so those tests run frames until a condition holds instead of
 * counting them.
 */
using Tovelune.Dialogs;
using Tovelune.Engine.UI;
using Tovelune.Scenes.Dialogs;

namespace Tovelune.Tests.Dialogs;

/// <summary>The rating prompt's paths, and the feedback it posts to a real server on loopback.</summary>
public sealed class RateUsDialogTests
{
    /// <summary>
    /// Mixes characters that have a meaning in a form body (&amp;, =, % and the space) with
    /// two-byte and three-byte UTF-8 letters, so a missing escape or a wrong encoding changes the
    /// posted body.
    /// </summary>
    private const string Feedback = "Tom & Jerry = 100% ünïcødé 日本語 привіт";

    /// <summary>The same text as an application/x-www-form-urlencoded body (UTF-8, spaces as '+').</summary>
    private const string FeedbackBody =
        "feedback=Tom+%26+Jerry+%3D+100%25+%C3%BCn%C3%AFc%C3%B8d%C3%A9+%E6%97%A5%E6%9C%AC%E8%AA%9E+%D0%BF%D1%80%D0%B8%D0%B2%D1%96%D1%82";

    /// <summary>
    /// Four stars and up go to the store, three and below to the form. The 0 row taps no star at
    /// all and still expects the store, so it pins down what an untouched rating counts as.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, true)]
    [InlineData(0, true)]
    [InlineData(3, false)]
    [InlineData(1, false)]
    public void After_a_like_good_ratings_go_to_the_store_and_poor_ones_to_the_feedback_form(int stars, bool toStore)
    {
        using var game = new DialogsGame();
        game.Open<RateUsDialog>(RateUsDialogTemplate.Create(game.Game.Host.Resources));

        game.Game.Click("LikeButton");
        Assert.Equal((false, true), (game.Game.IsShown("MainPanel"), game.Game.IsShown("StarPanel")));
        if (stars > 0)
        {
            game.Game.Click($"StarButton{stars}");
        }
        game.Game.Click("RateButton");

        Assert.False(game.Game.IsShown("StarPanel"));
        Assert.Equal(toStore ? [game.Settings.IOSStoreUrl] : [], game.Opened);
        Assert.Equal((toStore, !toStore), (game.Game.IsShown("ThanksPanel"), game.Game.IsShown("HatePanel")));
        Assert.Equal(toStore ? 1 : 0, game.Record.RateUs);
        // Saved is null when nothing has been written yet, which counts as zero here.
        Assert.Equal(toStore ? 1 : 0, game.Saved?.RateUs ?? 0);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void A_tapped_star_lights_itself_and_those_before_it(int stars)
    {
        using var game = new DialogsGame();
        game.Open<RateUsDialog>(RateUsDialogTemplate.Create(game.Game.Host.Resources));
        game.Game.Click("LikeButton");

        // Star 4 is tapped first so that the second tap has something to change: 3 must put star 4
        // out again, and 5 must light one more.
        game.Game.Click("StarButton4");
        game.Game.Click($"StarButton{stars}");

        var lit = Enumerable.Range(1, RateUsDialogTemplate.StarCount)
            .Select(star => game.Game.SpritePathOf($"StarButton{star}") == "UI/star_on").ToList();
        // Compares the whole row in order: for 3 the expected values are true for stars 1 to 3 and
        // false for the rest.
        Assert.Equal(Enumerable.Range(1, RateUsDialogTemplate.StarCount).Select(star => star <= stars), lit);
    }

    [Fact]
    public void Sending_an_empty_text_after_a_dislike_only_plays_the_fail_effect()
    {
        // The server would answer at once, so the empty request list at the end means that nothing
        // was sent, not that a send was stuck.
        using var server = new LoopbackServer();
        using var game = new DialogsGame(feedbackUrl: server.Url);
        game.Open<RateUsDialog>(RateUsDialogTemplate.Create(game.Game.Host.Resources));
        game.Game.Click("DislikeButton");
        Assert.True(game.Game.IsShown("HatePanel"));

        game.Game.Click("SendButton");
        // A few frames give a wrongly started send the chance to show its progress bar or reach
        // the server before the checks.
        game.Game.RunFrames(3);

        Assert.Equal("fail", game.Effects[^1]);
        Assert.Equal((0, false, true), (game.Record.RateUs, game.Game.IsShown("ProgressBar"), game.Game.IsShown("HatePanel")));
        Assert.Null(game.Saved);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Typed_feedback_is_posted_as_a_form_while_the_busy_indicator_shows_then_thanks()
    {
        // The answer is held back so that the busy indicator can be checked at a known moment,
        // between the request's arrival and the reply.
        using var server = new LoopbackServer(answerAtOnce: false);
        using var game = new DialogsGame(feedbackUrl: server.Url);
        game.Open<RateUsDialog>(RateUsDialogTemplate.Create(game.Game.Host.Resources));
        game.Game.Click("DislikeButton");

        game.TypeInto("FeedbackInput", Feedback);
        game.Game.Click("SendButton");

        // Checked before the server has answered: the counter is raised and saved by the send
        // itself, not by its success.
        Assert.Equal((1, 1), (game.Record.RateUs, game.Saved!.RateUs));
        game.RunUntilAnswered(() => server.Requests.Count == 1, "the request to reach the server");
        Assert.True(game.Game.IsShown("ProgressBar"));
        server.Answering.Set();
        game.RunUntilAnswered(() => game.Game.IsShown("ThanksPanel"), "the thanks");

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/feedback"), (request.Method, request.Path));
        Assert.Equal("application/x-www-form-urlencoded", request.ContentType);
        Assert.Equal(FeedbackBody, request.Body);
        Assert.Equal((false, false), (game.Game.IsShown("ProgressBar"), game.Game.IsShown("HatePanel")));
    }

    /// <summary>
    /// "500" has the server answer with an error status; "refused" uses a port where nothing
    /// listens, so the connection itself fails.
    /// </summary>
    public static TheoryData<string> FailedSends => new() { "500", "refused" };

    [Theory]
    [MemberData(nameof(FailedSends))]
    public void A_failed_send_shows_the_clients_error_under_the_kept_form_and_may_be_sent_again(string failure)
    {
        using var server = new LoopbackServer(status: 500);
        var url = failure == "500" ? server.Url : LoopbackServer.RefusingUrl();
        using var game = new DialogsGame(feedbackUrl: url);
        // A second server takes the comparison request, so the count of requests at the end covers
        // only what the dialog sent. The refused case uses the very same address for both, as the
        // client's message there can name the host and port.
        using var twin = new LoopbackServer(status: 500);
        var expected = ClientError(failure == "500" ? twin.Url : url);
        game.Open<RateUsDialog>(RateUsDialogTemplate.Create(game.Game.Host.Resources));
        game.Game.Click("DislikeButton");
        game.TypeInto("FeedbackInput", "The music is too quiet");

        // The second round shows that the form still works after a failure, with its text kept.
        // Each attempt counts, so the saved counter is 1 after the first round and 2 after the
        // second.
        for (var send = 1; send <= 2; send++)
        {
            game.Game.Click("SendButton");
            // The condition is the bar being hidden, so it depends on the click having shown the
            // bar already.
            game.RunUntilAnswered(() => !game.Game.IsShown("ProgressBar"), "the send to fail");

            Assert.Equal(expected, game.Game.TextOf("RestErrorView"));
            Assert.Equal((true, true, false), (game.Game.IsShown("RestErrorView"), game.Game.IsShown("HatePanel"), game.Game.IsShown("ThanksPanel")));
            Assert.Equal("The music is too quiet", game.Game.Find("FeedbackInput").GetComponent<TextInput>()!.Text);
            Assert.Equal(send, game.Saved!.RateUs);
        }
        // Both attempts reach the server in the "500" case; in the "refused" case they go to the
        // other port and this server sees none.
        Assert.Equal(failure == "500" ? 2 : 0, server.Requests.Count);
    }

    [Fact]
    public void A_plain_http_address_off_this_machine_is_refused_without_a_request()
    {
        // The loopback tests post over plain http too, so it is the host outside this machine that
        // makes the difference here.
        using var game = new DialogsGame(feedbackUrl: "http://feedback.tovelune.example/feedback");
        game.Open<RateUsDialog>(RateUsDialogTemplate.Create(game.Game.Host.Resources));
        game.Game.Click("DislikeButton");
        game.TypeInto("FeedbackInput", "Hello");

        game.Game.Click("SendButton");
        game.RunUntilAnswered(() => game.Game.IsShown("RestErrorView"), "the refusal");

        // Only a part of the message is compared, which leaves the rest of its wording free to
        // change.
        Assert.Contains("only HTTPS addresses are allowed", game.Game.TextOf("RestErrorView"), StringComparison.Ordinal);
        Assert.True(game.Game.IsShown("HatePanel"));
    }

    [Fact]
    public void Closing_during_a_send_abandons_it_and_nothing_touches_the_closed_dialog()
    {
        using var server = new LoopbackServer(answerAtOnce: false);
        using var game = new DialogsGame(feedbackUrl: server.Url);
        game.Open<RateUsDialog>(RateUsDialogTemplate.Create(game.Game.Host.Resources));
        game.Game.Click("DislikeButton");
        game.TypeInto("FeedbackInput", "Bye");
        game.Game.Click("SendButton");
        game.RunUntilAnswered(() => server.Requests.Count == 1, "the request to reach the server");

        game.Game.Click("RateUsCloseButton");
        // The dialog is closed and a frame run before the gate opens, so the reply comes when the
        // dialog is already gone. The 30 frames after it give a late continuation time to run and
        // log an error if it touched the closed dialog.
        game.Game.RunFrames(1);
        server.Answering.Set();
        game.Game.RunFrames(30);

        Assert.Null(game.Game.TryFind("RateUsDialog"));
        Assert.Equal("back_click", game.Effects[^1]);
        Assert.False(game.Game.LogLines.Contains("Unhandled error"));
        // The counter was saved when the send began, and abandoning the send doesn't take it back.
        Assert.Equal(1, game.Saved!.RateUs);
    }

    /// <summary>What a plain client says when it posts to an address that fails the same way, to compare with what the player is shown.</summary>
    private static string ClientError(string url)
    {
        using var client = new HttpClient();
        try
        {
            // A refused connection throws from PostAsync itself, while a 500 comes back as a
            // normal response and becomes an HttpRequestException only through
            // EnsureSuccessStatusCode. The empty return value stands for a post that succeeded.
            using var response = client.PostAsync(url, new StringContent("")).GetAwaiter().GetResult();
            response.EnsureSuccessStatusCode();
            return "";
        }
        catch (HttpRequestException error)
        {
            return error.Message;
        }
    }
}
