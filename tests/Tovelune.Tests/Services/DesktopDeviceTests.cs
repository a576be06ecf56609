/*
 * Checks how the desktop device opens addresses, describes its platform and asks the host to quit,
 * all on a headless game. Each test gives the device the delegate from Start, which notes the
 * ProcessStartInfo in _started and returns a fixed answer instead of launching anything. The tests
 * then compare the device's return value with that list and with the game's log lines. xUnit makes
 * a new instance for each test, so neither the list nor the game carries over.
 */
using System.Diagnostics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Platform;
using Tovelune.Platform.Device;
using Tovelune.Platform.Settings;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Services;

public sealed class DesktopDeviceTests : IDisposable
{
    private readonly HeadlessGame _game = TestGame.Start();
    private readonly List<ProcessStartInfo> _started = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_address_of_the_settings_is_handed_to_the_system_opener_as_one_argument()
    {
        // A shell would act on the & and the $(...), so finding the address unchanged as a single
        // argument shows that no shell parses it.
        var settings = new GameSettings { SupportUrl = "https://tovelune.example/support?a=1&b=$(reboot)" };
        var device = new DesktopDevice(_game.Host, settings, Start(succeeds: true));

        Assert.True(device.OpenUrl(settings.SupportUrl));

        var start = Assert.Single(_started);
        // On Windows only the count of starts is checked; the argument list is checked on the
        // other systems.
        if (!OperatingSystem.IsWindows())
        {
            Assert.False(start.UseShellExecute);
            Assert.Equal([settings.SupportUrl], start.ArgumentList);
        }
    }

    [Theory]
    [InlineData("https://elsewhere.example/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void An_address_that_is_not_a_setting_is_refused_and_logged(string url)
    {
        var device = new DesktopDevice(_game.Host, new GameSettings(), Start(succeeds: true));

        Assert.False(device.OpenUrl(url));

        Assert.Empty(_started);
        Assert.Contains(_game.LogLines.Lines, line => line.Contains("only the addresses of the settings"));
    }

    [Fact]
    public void A_system_without_an_opener_is_logged_and_reported()
    {
        // The address comes from the built-in settings, so it passes the settings check and the
        // false result can only come from the opener.
        var settings = new GameSettings();
        var device = new DesktopDevice(_game.Host, settings, Start(succeeds: false));

        Assert.False(device.OpenUrl(settings.IosQeskStore));
        Assert.Contains(_game.LogLines.Lines, line => line.Contains("could not open"));
    }

    [Fact]
    public void The_desktop_is_its_own_platform_and_quitting_asks_the_host()
    {
        var device = new DesktopDevice(_game.Host, new GameSettings(), Start(succeeds: true));

        Assert.Equal(("desktop", false), (device.Platform, device.IsAndroid));
        Assert.Matches(@"^\d+\.\d+\.\d+", device.Version);

        device.Quit();
        Assert.True(_game.Host.QuitRequested);
    }

    private Func<ProcessStartInfo, bool> Start(bool succeeds) => start =>
    {
        _started.Add(start);
        return succeeds;
    };
}
