using Tovelune.Engine.Hosting;

namespace Tovelune.Main;

/// <summary>
/// Present in a host's singletons when the game was started for its developer (<c>--dev</c>): the menu then has its
/// test controls. A player's game never has it.
/// </summary>
public sealed class DeveloperMode
{
    private DeveloperMode()
    {
    }

    public static bool IsOn(GameHost host) => host.Singletons.Get<DeveloperMode>() is not null;

    public static void TurnOn(GameHost host) => host.Singletons.Set(new DeveloperMode());
}
