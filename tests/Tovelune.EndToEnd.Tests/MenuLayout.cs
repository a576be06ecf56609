using Tovelune.Dialogs;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Localization;
using Tovelune.Scenes.Dialogs;

namespace Tovelune.EndToEnd.Tests;

/// <summary>
/// Where the menu's controls and the dialogs it opens are on the canvas, read from the scenes themselves by opening
/// them headlessly as the window test opens them: the free-gems button, the top bar's plus and settings buttons, the
/// play button, the store's one-feather row and close button, the confirmation's button, the settings dialog's
/// language and close buttons, the language dialog's Japanese row and its Done button, the ad card's two buttons, and
/// the cross-promotion dialog's switch and close button.
/// </summary>
internal sealed record MenuLayout(
    RectF FreeGems,
    RectF Plus,
    RectF Settings,
    RectF Play,
    RectF StoreOneFeather,
    RectF StoreClose,
    RectF AlertClose,
    RectF SettingsTitle,
    RectF SettingsLanguage,
    RectF SettingsClose,
    RectF JapaneseRow,
    RectF LanguageDone,
    RectF AdCardClose,
    RectF AdCardDone,
    RectF CrossAdsOff,
    RectF CrossAdsClose)
{
    public static MenuLayout Read()
    {
        using var headless = new HeadlessGame(host =>
        {
            DesktopPlatform.Compose(host, TableLoading.AtOnce);
            var game = DTObject.GetInstance().Game;
            game.StartCounter = 2;
            game.TimePresent = DateTime.Now.AddDays(1).ToFileTime();
            GameSetup.Boot(host, "MenuScene");
        });
        headless.RunFrames(2);
        RectF Bounds(string name) => headless.Find(name).Transform.WorldBounds();

        // A returning player's menu offers the cross-promotion first; it is read, then closed for the rest.
        headless.RunUntil(() => headless.TryFind("CrossAdsCloseButton") is not null, what: "the cross-promotion dialog");
        var crossAdsOff = Bounds("OffToggle");
        var crossAdsClose = Bounds("CrossAdsCloseButton");
        headless.Click("CrossAdsCloseButton");
        headless.RunFrames(1);

        var freeGems = Bounds("FreeGemsButton");
        var plus = Bounds("PlusButton");
        var settings = Bounds("SettingsButton");
        var play = Bounds("PlayButton");
        var adCardClose = Bounds("AdCardCloseButton");
        var adCardDone = Bounds("AdCardDoneButton");

        headless.Click("PlusButton");
        headless.RunUntil(() => headless.TryFind("StoreItem10") is not null, what: "the store's rows");
        var storeOneFeather = Bounds("StoreItem10");
        var storeClose = Bounds(StoreDialogTemplate.CloseButtonName);
        headless.Click("StoreItem10");
        headless.RunUntil(() => headless.TryFind("AlertCloseButton") is not null, what: "the confirmation");
        var alertClose = Bounds("AlertCloseButton");
        headless.Click("AlertCloseButton");
        headless.Click(StoreDialogTemplate.CloseButtonName);
        headless.RunFrames(1);

        headless.Click("SettingsButton");
        headless.RunUntil(() => headless.TryFind("SettingsLanguageButton") is not null, what: "the settings dialog");
        var settingsTitle = Bounds("SettingsTitle");
        var settingsLanguage = Bounds("SettingsLanguageButton");
        var settingsClose = Bounds("SettingsCloseButton");
        headless.Click("SettingsLanguageButton");
        headless.RunUntil(() => headless.Host.FindObjectOfType<LangLine>() is not null, what: "the language rows");
        var japanese = headless.Find("LanguageDialog").GetComponentsInChildren<LangLine>()
            .Single(row => row.LangNameView.Text == "日本語").Transform.WorldBounds();
        return new MenuLayout(freeGems, plus, settings, play, storeOneFeather, storeClose, alertClose, settingsTitle,
            settingsLanguage, settingsClose, japanese, Bounds("LanguageDoneButton"), adCardClose, adCardDone, crossAdsOff, crossAdsClose);
    }
}
