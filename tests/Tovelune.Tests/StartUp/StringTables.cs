using Tovelune.Engine.Hosting;
using Tovelune.Platform;

namespace Tovelune.Tests.StartUp;

/// <summary>The string tables are read on a worker thread, which headless frames of no real length would outrun.</summary>
internal static class StringTables
{
    public static void WaitUntilRead(Func<bool> read)
    {
        if (!SpinWait.SpinUntil(read, TimeSpan.FromSeconds(20)))
        {
            throw new TimeoutException("The string tables were not read within 20 s.");
        }
    }

    public static void WaitUntilRead(GameHost host) => WaitUntilRead(() => PlatformServices.Of(host).Localization.Initialization.IsDone);
}
