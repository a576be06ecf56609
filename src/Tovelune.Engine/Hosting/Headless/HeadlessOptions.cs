namespace Tovelune.Engine.Hosting.Headless;

/// <summary>How a headless game is set up; every value has a default that suits a test.</summary>
public sealed record HeadlessOptions
{
    /// <summary>The assets folder; null finds the repository's own.</summary>
    public string? AssetsFolder { get; init; }

    /// <summary>The data folder; null makes a fresh temporary one, deleted with the game.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Seconds of each frame.</summary>
    public float FrameSeconds { get; init; } = 1f / 60f;

    /// <summary>The clock's starting time, in UTC.</summary>
    public DateTime StartUtc { get; init; } = new(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>The clock's time zone; null is UTC.</summary>
    public TimeZoneInfo? TimeZone { get; init; }

    /// <summary>The owner's judgement of the preferences file's values at start-up; null accepts any well-formed file.</summary>
    public Storage.PreferencesCheck? PreferencesCheck { get; init; }

    /// <summary>Fail the frame (throw) when a component, routine or handler throws; false only logs, as the real game does.</summary>
    public bool ThrowOnErrors { get; init; } = true;
}
