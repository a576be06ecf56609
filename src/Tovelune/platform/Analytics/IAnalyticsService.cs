namespace Tovelune.Platform.Analytics;

/// <summary>Fire-and-forget analytics events, each with at most one text parameter.</summary>
public interface IAnalyticsService
{
    /// <summary>The service's own name of the level-start event.</summary>
    string EventLevelStart { get; }

    /// <summary>The service's own name of the level-end event.</summary>
    string EventLevelEnd { get; }

    void LogEvent(string name);

    void LogEvent(string name, string parameterName, string parameterValue);
}
