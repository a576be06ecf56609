using Tovelune.Platform;
using Tovelune.Platform.Settings;

namespace Tovelune.Dialogs;

/// <summary>The store pages the dialogs open, for the platform the game runs on; only through the device.</summary>
public static class StorePages
{
    /// <summary>The game's rating page in the store.</summary>
    public static void OpenRatingPage()
    {
        var device = PlatformServices.Current.Device;
        var settings = GameSettings.Instance;
        device.OpenUrl(device.IsAndroid ? settings.AndroidStoreUrl : settings.IOSStoreUrl);
    }

    /// <summary>The developer's page, where the other games are listed.</summary>
    public static void OpenDeveloperPage()
    {
        var device = PlatformServices.Current.Device;
        var settings = GameSettings.Instance;
        device.OpenUrl(device.IsAndroid ? settings.AndroidQeskStore : settings.IosQeskStore);
    }
}
