using Tovelune.Platform.Settings;

namespace Tovelune.Entities;

/// <summary>Game-wide numbers, texts and keys. The store and developer page addresses come from the settings file.</summary>
public static class Constants
{
    public const string GameTitle = "Tovelune";
    public const int NumberOfEpisodes = 17;
    public const string DefaultPlayerName = "Ruzudez Eziver";
    public const int PlayerNameMaxLength = 18;
    public const int HistoryMaxLength = 19;
    public const int CutscenesQuantity = 47;
    public const int DefaultDiamonds = 200;
    public const int DefaultFeathers = 5;
    public const int SympathyLenght = 4;
    public const int TimeNextPresent = 23;
    public const int PresentGems = 15;
    public const int RewardAdGems = 6;
    public const int InterstitialAdGems = 5;
    public const int TimeNextAds = 10;
    public const int GalleryDreamIndex = 100;
    public const int GalleryImIndex = 200;
    public const int StoryTypeDreams = 1;
    public const int StoryTypeZuruDedadu = 2;
    public const string KeyPaidOption = ":buy_";
    public const string ScriptValuePrice = "$Price";
    public const string ScriptValuePlayerName = "$PlayerName";
    public const string ScriptValueAnswer = "$answer";
    public const string ScriptSecondValueAnswer = "$second_answer";
    public const string ScriptThirdValueAnswer = "$third_answer";
    public const string OptionButtonName = "option_button_";
    public const int ExitTypeGame = 1;
    public const int ExitTypeEpisode = 2;
    public const int ExitTypeSpecial = 3;
    public const int ExitTypeSpecialAbort = 4;
    public const int TextExitGame = 0;
    public const int TextExitEpisode = 1;
    public const int TextYouBought = 2;
    public const int TextThankForDevelopers = 3;
    public const float FadeStepDelay = 0.05f;
    public const int RewardMenu = 1;
    public const int RewardGift = 3;
    public const string RewardGiftSource = "gift";
    public const string RewardMainSource = "main";
    public const int CrossAdsCounterIndex = 5;

    /// <summary>The full price list of the clothes, one entry longer than a new record's; the wardrobe fills shorter saved lists from it.</summary>
    public static ReadOnlySpan<int> ClothesPrice => [0, 45, 30, 25, 0, 0, 5, 0, 5, 5, 5, 0, 15, 5];

    /// <summary>
    /// The full price list of the hair styles, one entry per style of the catalogue; the wardrobe fills a shorter saved
    /// list from it as it does the clothes, so that a style missing from a save is sold at its price, never given away.
    /// </summary>
    public static ReadOnlySpan<int> HairsPrice => [0, 0, 10, 12, 10, 8, 0, 12, 15];

    public static string AndroidStoreUrl => GameSettings.Instance.AndroidStoreUrl;

    public static string AndroidStoreUrlShare => GameSettings.Instance.AndroidStoreUrlShare;

    public static string IOSStoreUrl => GameSettings.Instance.IOSStoreUrl;

    public static string IOSStoreUrlShare => GameSettings.Instance.IOSStoreUrlShare;

    public static string AndroidQeskStore => GameSettings.Instance.AndroidQeskStore;

    public static string IosQeskStore => GameSettings.Instance.IosQeskStore;

    public static string SupportUrl => GameSettings.Instance.SupportUrl;
}
