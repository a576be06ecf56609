/*
 * Wraps a real localization service and passes texts, languages and change events straight
 * through, holding back only the news that it is ready. A test boots with it, checks what the game
 * does while waiting, and then calls Open.
 */
using Tovelune.Engine.Timing;
using Tovelune.Platform.Localization;

namespace Tovelune.Tests.StartUp;

/// <summary>The game's own string tables behind a start-up that finishes only when the test opens the gate.</summary>
internal sealed class GatedLocalization(ILocalizationService inner) : ILocalizationService
{
    private readonly Gate _gate = new(inner.Initialization);

    public IAsyncOperation Initialization => _gate;

    public IReadOnlyList<Language> AvailableLanguages => inner.AvailableLanguages;

    public Language SelectedLanguage
    {
        get => inner.SelectedLanguage;
        set => inner.SelectedLanguage = value;
    }

    /// <summary>
    /// Handlers are attached to the inner service itself, so its own event reaches them without
    /// being raised again here.
    /// </summary>
    public event Action? SelectedLanguageChanged
    {
        add => inner.SelectedLanguageChanged += value;
        remove => inner.SelectedLanguageChanged -= value;
    }

    public void Open() => _gate.Opened = true;

    public string GetText(string table, string key) => inner.GetText(table, key);

    public bool HasText(string table, string key) => inner.HasText(table, key);

    public IReadOnlyCollection<string> KeysOf(string table) => inner.KeysOf(table);

    private sealed class Gate(IAsyncOperation inner) : IAsyncOperation
    {
        public bool Opened { get; set; }

        /// <summary>
        /// Opening the gate is not enough by itself: the inner start-up must have finished as well,
        /// so the game never sees tables reported ready too early.
        /// </summary>
        public bool IsDone => Opened && inner.IsDone;
    }
}
