using System.Globalization;
using Tovelune.Platform;
using Tovelune.Platform.Analytics;

namespace Tovelune.Analytics;

/// <summary>
/// The game's analytics events, with their fixed names. Each call sends one event with at most one parameter, always
/// as text, and never fails towards its caller.
/// </summary>
public static class FireLog
{
    public const string DreamStartEvent = "Special_Level_Start";
    public const string DreamEndEvent = "Special_Level_End";
    public const string AdsStartEvent = "reward_start_event";
    public const string AdsDoneEvent = "reward_done_event";
    public const string CrossAdsEvent = "cross_ads_event";
    public const string FailX2GiftEvent = "Fail_x2_Gift_Received";
    public const string AdRewardErrorEvent = "CAS_Reward_Error";

    public static void LevelStart(int levelNumber) =>
        Send(analytics => analytics.LogEvent(analytics.EventLevelStart, "tvl_level_start", Decimal(levelNumber)));

    public static void LevelEnd(int levelNumber) =>
        Send(analytics => analytics.LogEvent(analytics.EventLevelEnd, "tvl_level_end", Decimal(levelNumber)));

    public static void DreamStart(int levelNumber) =>
        Send(analytics => analytics.LogEvent(DreamStartEvent, "tvl_dream_start", Decimal(levelNumber)));

    public static void DreamEnd(int levelNumber) =>
        Send(analytics => analytics.LogEvent(DreamEndEvent, "tvl_dream_end", Decimal(levelNumber)));

    public static void AdsStart(string source) => Send(analytics => analytics.LogEvent(AdsStartEvent, "tvl_ads_start_src", source));

    public static void AdsDone(string source) => Send(analytics => analytics.LogEvent(AdsDoneEvent, "tvl_ads_done_src", source));

    public static void CrossAds(string source) => Send(analytics => analytics.LogEvent(CrossAdsEvent, "cross_ads_source", source));

    public static void FailX2Gift() => Send(analytics => analytics.LogEvent(FailX2GiftEvent));

    public static void AdRewardError(string error) => Send(analytics => analytics.LogEvent(AdRewardErrorEvent, "cas_error", error));

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static void Send(Action<IAnalyticsService> log)
    {
        try
        {
            log(PlatformServices.Current.Analytics);
        }
        catch (Exception)
        {
            // Whatever the analytics service does wrong, the screen that logged goes on as if the event were sent.
        }
    }
}
