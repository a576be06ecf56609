using System.Diagnostics;
using Tovelune.Testing;

namespace Tovelune.WindowBench;

/// <summary>A private Xvfb display for the bench's games, so nothing else on the machine draws over or types into them.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    private VirtualScreen(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The display's name, such as ":99".</summary>
    public string Name { get; }

    public static VirtualScreen Start()
    {
        var (server, name) = XvfbServer.Start();
        return new VirtualScreen(server, name);
    }

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit(5_000);
        }
        _server.Dispose();
    }
}
