using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.AchievedScene;

/// <summary>Captions from the achievements screen's string table.</summary>
internal static class AchievedText
{
    /// <summary>Makes <paramref name="label"/> show <paramref name="key"/> of the screen's table from now on.</summary>
    public static Label Localize(Label label, string key)
    {
        LocalizedText.Attach(label, AchievedManager.TextTable, key);
        return label;
    }
}
