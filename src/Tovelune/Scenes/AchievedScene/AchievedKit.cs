using System.Globalization;

namespace Tovelune.Scenes.AchievedScene;

/// <summary>The achievements screen's own pictures, beside the ones it shares through <see cref="UiKit"/>.</summary>
internal static class AchievedKit
{
    /// <summary>The icon of perk <paramref name="perkNumber"/> (1 to 15).</summary>
    public static string PerkIcon(int perkNumber) => "UI/perks/perk_" + perkNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>The key of perk <paramref name="perkNumber"/>'s title in the screen's string table.</summary>
    public static string PerkTitleKey(int perkNumber) => "Perk" + perkNumber.ToString(CultureInfo.InvariantCulture);
}
