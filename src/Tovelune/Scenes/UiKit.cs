using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;

namespace Tovelune.Scenes;

/// <summary>
/// The interface kit's pictures and colours, by one name each, so that every screen draws its panels, buttons and
/// icons from the same place. A picture that is missing shows the engine's placeholder and is logged once.
/// </summary>
internal static class UiKit
{
    public const string SplashBackground = "UI/splash";
    public const string DialogFrame = "UI/dialog_frame";
    public const string Button = "UI/button_primary";
    public const string ButtonSecondary = "UI/button_secondary";
    public const string ListRow = "UI/menu_button";
    public const string CheckMark = "UI/check_mark";
    public const string InputField = "UI/button_secondary";
    public const string TopBar = "UI/top_bar";
    public const string CounterBack = "UI/counter_back";
    public const string Gem = "UI/icon_gem";
    public const string Feather = "UI/icon_feather";
    public const string Plus = "UI/button_plus";
    public const string Menu = "UI/icon_menu";
    public const string Settings = "UI/icon_settings";
    public const string Close = "UI/icon_close";
    public const string Panel = "UI/panel";
    public const string PriceBadge = "UI/price_badge";
    public const string StoreFeather1 = "UI/store_feather_1";
    public const string StoreFeather5 = "UI/store_feather_5";
    public const string AdCard = "UI/ad_card";
    public const string MenuBackground = "UI/menu_background";
    public const string MenuButtonMain = "UI/menu_button_main";
    public const string EpisodeOpen = "UI/episode_open";
    public const string EpisodeLocked = "UI/episode_locked";
    public const string Play = "UI/icon_play";
    public const string Wardrobe = "UI/icon_wardrobe";
    public const string Gallery = "UI/icon_gallery";
    public const string Achievements = "UI/icon_achievements";
    public const string Bonus = "UI/icon_bonus";
    public const string Store = "UI/icon_store";
    public const string Progress = "UI/icon_progress";
    public const string Reset = "UI/icon_reset";
    public const string MoreGames = "UI/icon_more_games";
    public const string PresentArt = "UI/present_art";
    public const string AwardArt = "UI/award_art";
    public const string ToggleOn = "UI/toggle_on";
    public const string ToggleOff = "UI/toggle_off";
    public const string StarOn = "UI/star_on";
    public const string StarOff = "UI/star_off";
    public const string SympathyBarBack = "UI/sympathy_bar_back";
    public const string SympathyBarFill = "UI/sympathy_bar_fill";
    public const string PortraitYan = "UI/portrait_yan";
    public const string PortraitJulius = "UI/portrait_julius";
    public const string PortraitHenry = "UI/portrait_henry";
    public const string Spinner = "UI/spinner";

    /// <summary>Dark text on the light panels.</summary>
    public static readonly Color Ink = new(0.2f, 0.14f, 0.26f);

    /// <summary>Light text on the coloured buttons and the top bar.</summary>
    public static readonly Color Cream = new(1f, 0.97f, 0.93f);

    /// <summary>The dimmed screen behind a dialog or an alert; it also takes the taps meant for what lies below.</summary>
    public static readonly Color Backdrop = new(0.05f, 0.03f, 0.08f, 0.6f);

    public static Sprite Load(ResourceStore resources, string picture) => resources.LoadSprite(picture);
}
