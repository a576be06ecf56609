using System.Collections;
using Tovelune.Engine.Core;
using Tovelune.Platform;
using Tovelune.Platform.Localization;

namespace Tovelune.Main;

/// <summary>
/// A component that shows localised texts: it fills them once the localisation service is ready and again whenever
/// the player picks another language, until the component is destroyed.
/// </summary>
public abstract class LocalizedComponent : Component
{
    private ILocalizationService? _localization;

    protected ILocalizationService Localization => _localization ??= PlatformServices.Of(Host).Localization;

    /// <summary>Puts the texts of the selected language in place.</summary>
    public abstract void Refresh();

    protected override void Awake()
    {
        Localization.SelectedLanguageChanged += Refresh;
        if (Localization.Initialization.IsDone)
        {
            Refresh();
        }
    }

    protected override void Start()
    {
        if (Localization.Initialization.IsDone)
        {
            Refresh();
        }
        else
        {
            StartRoutine(RefreshWhenReady());
        }
    }

    protected override void OnDestroy() => Localization.SelectedLanguageChanged -= Refresh;

    private IEnumerator RefreshWhenReady()
    {
        yield return Localization.Initialization;
        Refresh();
    }
}
