/*
 * Shows one language as a tappable row that marks itself, then passes its index to the dialog,
 * which unchecks the previous row and applies the language.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;

namespace Tovelune.Dialogs;

/// <summary>One row of the language list: the language's own name, and a check mark while it is the one in use.</summary>
public sealed class LangLine : Component, IPointerClickHandler
{
    private LanguageDialog? _languageDialog;
    /// <summary>
    /// Position in the available languages, which the dialog also uses as the row's child position.
    /// </summary>
    private int _id;
    private bool _isEnabled;

    [Required]
    public Label LangNameView { get; set; } = null!;

    [Required]
    public GameObject CheckMarkView { get; set; } = null!;

    public bool IsEnabled => _isEnabled;

    public void Init(LanguageDialog languageDialog, int id, string langName, bool isEnabled)
    {
        _languageDialog = languageDialog;
        _id = id;
        _isEnabled = isEnabled;
        LangNameView.Text = langName;
        // Nothing here hides the mark, so the other rows rely on the template supplying it hidden.
        if (isEnabled)
        {
            CheckMarkView.SetActive(true);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // Without this stop, a repeat tap could make the dialog uncheck this row as the previous
        // choice.
        if (_isEnabled)
        {
            return;
        }
        _isEnabled = true;
        CheckMarkView.SetActive(true);
        _languageDialog?.LocaleSelected(_id);
    }

    public void Uncheck()
    {
        CheckMarkView.SetActive(false);
        _isEnabled = false;
    }
}
