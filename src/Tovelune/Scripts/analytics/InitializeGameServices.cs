using Tovelune.Engine.Core;
using Tovelune.Platform;

namespace Tovelune.Analytics;

/// <summary>Starts the gaming-services platform once its object starts; the scene goes on meanwhile, and a failure is swallowed.</summary>
public sealed class InitializeGameServices : Component
{
    public string Environment = "production";

    protected override void Start() => _ = InitializeAsync();

    private async Task InitializeAsync()
    {
        try
        {
            await PlatformServices.Of(Host).GamingServices.InitializeAsync(Environment);
        }
        catch (Exception)
        {
            // Nothing in the game depends on the platform: no report and no retry.
        }
    }
}
