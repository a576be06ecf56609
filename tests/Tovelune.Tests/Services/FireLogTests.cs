/*
 * Checks that each FireLog call becomes one analytics event with the right names and value, and
 * that a failing service stays hidden from the caller. FireLog's methods are static and take no
 * service, so the constructor puts the recorder in while the game's services are composed. A data
 * row names its call as text, which Call splits and turns into the FireLog call;
 * RecordingAnalytics then stores the event or throws. Calls reuses the first column of Events, so
 * a row added there runs in both theories.
 */
using System.Globalization;
using Tovelune.Analytics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Platform;
using Tovelune.Platform.Analytics;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Services;

public sealed class FireLogTests : IDisposable
{
    private readonly RecordingAnalytics _analytics = new();
    private readonly HeadlessGame _game;

    public FireLogTests()
    {
        _game = TestGame.Start(services: services => services.Analytics = _analytics);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Columns are the call, the event name, the parameter name and the value. Two nulls stand for
    /// an event sent without a parameter, through the shorter LogEvent overload.
    /// </summary>
    public static TheoryData<string, string, string?, string?> Events => new()
    {
        { "LevelStart 0", "level_start", "tvl_level_start", "0" },
        { "LevelStart 12345", "level_start", "tvl_level_start", "12345" },
        { "LevelEnd 16", "level_end", "tvl_level_end", "16" },
        { "DreamStart 3", "Special_Level_Start", "tvl_dream_start", "3" },
        { "DreamEnd -2", "Special_Level_End", "tvl_dream_end", "-2" },
        { "AdsStart gift", "reward_start_event", "tvl_ads_start_src", "gift" },
        { "AdsDone main", "reward_done_event", "tvl_ads_done_src", "main" },
        { "CrossAds button", "cross_ads_event", "cross_ads_source", "button" },
        { "CrossAds dialog", "cross_ads_event", "cross_ads_source", "dialog" },
        { "FailX2Gift", "Fail_x2_Gift_Received", null, null },
        { "AdRewardError unknown error", "CAS_Reward_Error", "cas_error", "unknown error" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_goes_out_once_with_its_names_and_its_value_as_text(string call, string eventName, string? parameter, string? value)
    {
        // A culture that groups thousands and writes its own minus sign must not reach the values.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
        try
        {
            Call(call);
        }
        finally
        {
            // Restored even if the call throws, so that the Persian culture does not stay on for
            // whatever runs next on this thread.
            CultureInfo.CurrentCulture = culture;
        }

        // Comparing the whole list also catches a duplicate and any extra event logged since the
        // game started.
        Assert.Equal([(eventName, parameter, value)], _analytics.Events);
    }

    public static TheoryData<string> Calls
    {
        get
        {
            var calls = new TheoryData<string>();
            foreach (var row in Events)
            {
                // A row comes as an array of objects, so its first item is cast back to the text
                // it was added as.
                calls.Add((string)row[0]);
            }
            return calls;
        }
    }

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_failing_analytics_service_never_reaches_the_caller(string call)
    {
        _analytics.Fails = true;

        var error = Record.Exception(() => Call(call));

        Assert.Null(error);
        Assert.Empty(_analytics.Events);
    }

    private static void Call(string call)
    {
        // Splits at the first space only: "AdRewardError unknown error" gives the name
        // "AdRewardError" and the argument "unknown error", while "FailX2Gift" has no space and
        // gets an empty argument.
        var space = call.IndexOf(' ');
        var name = space < 0 ? call : call[..space];
        var argument = space < 0 ? "" : call[(space + 1)..];
        // A local function, so that parsing happens just in the cases that need a number; "gift"
        // would throw here. The invariant culture is named because fa-IR may be current, and "-2"
        // must still parse.
        int Number() => int.Parse(argument, CultureInfo.InvariantCulture);
        switch (name)
        {
            case "LevelStart": FireLog.LevelStart(Number()); break;
            case "LevelEnd": FireLog.LevelEnd(Number()); break;
            case "DreamStart": FireLog.DreamStart(Number()); break;
            case "DreamEnd": FireLog.DreamEnd(Number()); break;
            case "AdsStart": FireLog.AdsStart(argument); break;
            case "AdsDone": FireLog.AdsDone(argument); break;
            case "CrossAds": FireLog.CrossAds(argument); break;
            case "FailX2Gift": FireLog.FailX2Gift(); break;
            case "AdRewardError": FireLog.AdRewardError(argument); break;
            // A mistyped name in the data fails both theories: the first lets this exception
            // through, the second records it and expects null.
            default: throw new ArgumentException(call);
        }
    }

    private sealed class RecordingAnalytics : IAnalyticsService
    {
        public List<(string Name, string? Parameter, string? Value)> Events { get; } = [];

        public bool Fails { get; set; }

        public string EventLevelStart => "level_start";

        public string EventLevelEnd => "level_end";

        public void LogEvent(string name) => Record(name, null, null);

        public void LogEvent(string name, string parameterName, string parameterValue) => Record(name, parameterName, parameterValue);

        private void Record(string name, string? parameter, string? value)
        {
            // Throwing comes before adding, so a failed event leaves no entry in Events.
            if (Fails)
            {
                throw new InvalidOperationException("The analytics service is down.");
            }
            Events.Add((name, parameter, value));
        }
    }
}
