namespace Tovelune.Platform.GamingServices;

/// <summary>The gaming-services platform: started once, asynchronously, for a named environment.</summary>
public interface IGamingServices
{
    Task InitializeAsync(string environment);
}
