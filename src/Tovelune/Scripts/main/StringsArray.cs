using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Entities;

namespace Tovelune.Main;

/// <summary>
/// A scene's display texts, read by fixed indices (<see cref="Constants.TextExitGame"/> and the others): entry i is the
/// text under the key "i" of the scene's string table <see cref="Table"/>, in the selected language, up to the
/// table's highest such key; an index the table skips holds the empty text.
/// </summary>
public sealed class StringsArray : LocalizedComponent
{
    public string Table = "";

    /// <summary>The texts by index; filled once the localisation service is ready.</summary>
    public string[] GameString = [];

    /// <summary>Gives <paramref name="target"/> the texts of <paramref name="table"/>.</summary>
    public static StringsArray AddTo(GameObject target, string table)
    {
        var strings = target.AddComponent<StringsArray>();
        strings.Table = table;
        if (target.Host is not null && strings.Localization.Initialization.IsDone)
        {
            strings.Refresh();
        }
        return strings;
    }

    public override void Refresh()
    {
        var count = 0;
        foreach (var key in Localization.KeysOf(Table))
        {
            if (int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index >= count)
            {
                count = index + 1;
            }
        }
        var texts = new string[count];
        for (var i = 0; i < count; i++)
        {
            var key = i.ToString(CultureInfo.InvariantCulture);
            texts[i] = Localization.HasText(Table, key) ? Localization.GetText(Table, key) : "";
        }
        GameString = texts;
    }
}
