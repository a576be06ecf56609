using System.Globalization;
using Tovelune.Dialogue;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Hosting;

namespace Tovelune.Platform.Settings;

/// <summary>
/// The game's few runtime settings: store and web pages, the feedback address and the rates of the simulated ads. They
/// come from assets/settings.json, and an environment variable named in <see cref="Variables"/> overrides each. A value
/// that is missing or unfit is logged and the built-in value kept.
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>The environment variable that overrides each setting, by the setting's name in the file.</summary>
    public static readonly IReadOnlyDictionary<string, string> Variables = new Dictionary<string, string>
    {
        [nameof(AndroidStoreUrl)] = "TOVELUNE_ANDROID_STORE_URL",
        [nameof(AndroidStoreUrlShare)] = "TOVELUNE_ANDROID_STORE_URL_SHARE",
        [nameof(IOSStoreUrl)] = "TOVELUNE_IOS_STORE_URL",
        [nameof(IOSStoreUrlShare)] = "TOVELUNE_IOS_STORE_URL_SHARE",
        [nameof(AndroidQeskStore)] = "TOVELUNE_ANDROID_DEVELOPER_PAGE",
        [nameof(IosQeskStore)] = "TOVELUNE_IOS_DEVELOPER_PAGE",
        [nameof(SupportUrl)] = "TOVELUNE_SUPPORT_URL",
        [nameof(FeedbackUrl)] = "TOVELUNE_FEEDBACK_URL",
        [nameof(AdFillRate)] = "TOVELUNE_AD_FILL_RATE",
        [nameof(AdShowFailureRate)] = "TOVELUNE_AD_SHOW_FAILURE_RATE",
        [nameof(AdDelaySeconds)] = "TOVELUNE_AD_DELAY_SECONDS",
        [nameof(AdCountdownSeconds)] = "TOVELUNE_AD_COUNTDOWN_SECONDS",
    };

    /// <summary>The game's store page on Android, in the store's own scheme (opened to rate the game).</summary>
    public string AndroidStoreUrl { get; init; } = "market://details?id=com.tovelune.novel";

    public string AndroidStoreUrlShare { get; init; } = "https://play.google.com/store/apps/details?id=com.tovelune.novel";

    public string IOSStoreUrl { get; init; } = "https://apps.apple.com/app/id0000000000?action=write-review";

    public string IOSStoreUrlShare { get; init; } = "https://apps.apple.com/app/id0000000000";

    /// <summary>The developer's page in the Android store, where the cross-promoted games are listed.</summary>
    public string AndroidQeskStore { get; init; } = "https://play.google.com/store/apps/dev?id=0000000000000000000";

    public string IosQeskStore { get; init; } = "https://apps.apple.com/developer/id0000000000";

    public string SupportUrl { get; init; } = "https://tovelune.example.org/support";

    /// <summary>Where the rating dialog posts written feedback; always HTTPS.</summary>
    public string FeedbackUrl { get; init; } = "https://tovelune.example.org/feedback";

    /// <summary>The share of simulated rewarded-ad loads that find an ad, from 0 to 1.</summary>
    public double AdFillRate { get; init; } = 0.9;

    /// <summary>The share of simulated rewarded ads that fail when shown, from 0 to 1.</summary>
    public double AdShowFailureRate { get; init; } = 0.05;

    /// <summary>Seconds the simulated ad service takes to start and to load an ad.</summary>
    public double AdDelaySeconds { get; init; } = 1.5;

    /// <summary>Seconds a simulated ad lasts before its reward is earned.</summary>
    public double AdCountdownSeconds { get; init; } = 5;

    /// <summary>The settings of the running game, read on first use.</summary>
    public static GameSettings Instance
    {
        get
        {
            var host = GameHost.Current;
            return host.Singletons.GetOrCreate(() => Load(host.Services.AssetsFolder, Environment.GetEnvironmentVariable, host.Log));
        }
    }

    /// <summary>Every web or store address of the settings: the only ones the game may open.</summary>
    public IReadOnlyList<string> Addresses =>
        [AndroidStoreUrl, AndroidStoreUrlShare, IOSStoreUrl, IOSStoreUrlShare, AndroidQeskStore, IosQeskStore, SupportUrl];

    /// <summary>Reads the settings file of <paramref name="assetsFolder"/>, then the overrides of <paramref name="environment"/>.</summary>
    public static GameSettings Load(string assetsFolder, Func<string, string?> environment, ILog log)
    {
        var values = ReadFile(Path.Combine(assetsFolder, FileName), log);
        foreach (var (name, variable) in Variables)
        {
            if (environment(variable) is { Length: > 0 } value)
            {
                values[name] = value;
            }
        }
        var settings = new GameSettings();
        return settings with
        {
            AndroidStoreUrl = Address(values, nameof(AndroidStoreUrl), settings.AndroidStoreUrl, log, "market"),
            AndroidStoreUrlShare = Address(values, nameof(AndroidStoreUrlShare), settings.AndroidStoreUrlShare, log),
            IOSStoreUrl = Address(values, nameof(IOSStoreUrl), settings.IOSStoreUrl, log),
            IOSStoreUrlShare = Address(values, nameof(IOSStoreUrlShare), settings.IOSStoreUrlShare, log),
            AndroidQeskStore = Address(values, nameof(AndroidQeskStore), settings.AndroidQeskStore, log),
            IosQeskStore = Address(values, nameof(IosQeskStore), settings.IosQeskStore, log),
            SupportUrl = Address(values, nameof(SupportUrl), settings.SupportUrl, log),
            FeedbackUrl = Address(values, nameof(FeedbackUrl), settings.FeedbackUrl, log),
            AdFillRate = Number(values, nameof(AdFillRate), settings.AdFillRate, 0, 1, log),
            AdShowFailureRate = Number(values, nameof(AdShowFailureRate), settings.AdShowFailureRate, 0, 1, log),
            AdDelaySeconds = Number(values, nameof(AdDelaySeconds), settings.AdDelaySeconds, 0, 60, log),
            AdCountdownSeconds = Number(values, nameof(AdCountdownSeconds), settings.AdCountdownSeconds, 0, 60, log),
        };
    }

    private static Dictionary<string, string> ReadFile(string file, ILog log)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(file))
        {
            log.Warning($"No settings file at '{file}'; the built-in settings apply.");
            return values;
        }
        var settings = JsonStringObject.Read(file);
        if (settings.Error is { } error)
        {
            log.Error($"The settings file '{file}' cannot be read ({error}); the built-in settings apply.");
            return values;
        }
        foreach (var problem in settings.Problems)
        {
            log.Error($"In the settings file {problem}.");
        }
        foreach (var entry in settings.Entries)
        {
            values[entry.Key] = entry.Value;
        }
        return values;
    }

    private static string Address(Dictionary<string, string> values, string name, string fallback, ILog log, string scheme = "https")
    {
        if (!values.TryGetValue(name, out var value))
        {
            return fallback;
        }
        if (Uri.TryCreate(value, UriKind.Absolute, out var uri) && uri.Scheme == scheme)
        {
            return value;
        }
        log.Error($"The setting {name} must be an absolute {scheme}: address, not \"{value}\"; using \"{fallback}\".");
        return fallback;
    }

    private static double Number(Dictionary<string, string> values, string name, double fallback, double min, double max, ILog log)
    {
        if (!values.TryGetValue(name, out var value))
        {
            return fallback;
        }
        if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max)
        {
            return number;
        }
        log.Error($"The setting {name} must be a number from {min.ToString(CultureInfo.InvariantCulture)} to "
            + $"{max.ToString(CultureInfo.InvariantCulture)}, not \"{value}\"; using {fallback.ToString(CultureInfo.InvariantCulture)}.");
        return fallback;
    }
}
