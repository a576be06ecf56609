using Tovelune.Engine.UI;

namespace Tovelune.Main;

/// <summary>Shows the text of one key of a string table on the label of its object, in the selected language.</summary>
public sealed class LocalizedText : LocalizedComponent
{
    public string Table = "";
    public string Key = "";

    /// <summary>Makes <paramref name="label"/> show <paramref name="key"/> of <paramref name="table"/> from now on.</summary>
    public static LocalizedText Attach(Label label, string table, string key)
    {
        var text = label.GameObject.AddComponent<LocalizedText>();
        text.SetKey(table, key);
        return text;
    }

    /// <summary>Points the label at another text, shown at once when the texts are ready.</summary>
    public void SetKey(string table, string key)
    {
        Table = table;
        Key = key;
        if (GameObject.Host is not null && Localization.Initialization.IsDone)
        {
            Refresh();
        }
    }

    public override void Refresh()
    {
        if (GetComponent<Label>() is { } label)
        {
            label.Text = Localization.GetText(Table, Key);
        }
    }
}
