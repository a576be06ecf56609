using Tovelune.Engine.Diagnostics;

namespace Tovelune.Platform.GamingServices;

/// <summary>The desktop has no gaming-services platform to sign in to: start-up completes at once, noted in the log.</summary>
public sealed class DesktopGamingServices(ILog log) : IGamingServices
{
    public Task InitializeAsync(string environment)
    {
        log.Info($"Gaming services started (environment \"{environment}\").");
        return Task.CompletedTask;
    }
}
