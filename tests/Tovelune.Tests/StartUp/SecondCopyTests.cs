using System.Diagnostics;
using Tovelune.Engine.Storage;
using Tovelune.Tests.State;

namespace Tovelune.Tests.StartUp;

/// <summary>Two copies of the game on one data folder: the second one leaves, touching nothing of the first's.</summary>
public sealed class SecondCopyTests : IDisposable
{
    private readonly SaveFiles _files = new();

    public void Dispose() => _files.Dispose();

    [Fact]
    public void A_second_start_on_a_held_folder_exits_with_code_3_and_leaves_the_first_ones_save_and_log_alone()
    {
        using var first = SaveLoopProcess.Start(_files.Folder, hold: true);
        Assert.Equal("opening", first.NextLine());
        Assert.StartsWith("loaded", first.NextLine());
        Assert.StartsWith("saved", first.NextLine());
        var before = Snapshot();

        var (exitCode, errors) = RunGame("--data-dir", _files.Folder, "--quit-after", "1");

        Assert.Equal(3, exitCode);
        Assert.Contains("already running", errors);
        Assert.Contains(_files.Folder, errors);
        Assert.Equal(before, Snapshot());
        Assert.Equal(0, first.Release());
    }

    [Fact]
    public void A_killed_holder_leaves_no_lock_behind()
    {
        using (var first = SaveLoopProcess.Start(_files.Folder, hold: true))
        {
            Assert.Equal("opening", first.NextLine());
            first.Kill();
        }

        using var second = SaveLoopProcess.Start(_files.Folder, hold: true);

        Assert.Equal("opening", second.NextLine());
        Assert.Equal(0, second.Release());
    }

    /// <summary>Every file of the folder with its content; the held lock file (which .NET will not open) by name only.</summary>
    private Dictionary<string, string> Snapshot() => Directory.GetFiles(_files.Folder)
        .ToDictionary(file => Path.GetFileName(file), file => Path.GetFileName(file) == DataFolderLock.FileName ? "" : Convert.ToBase64String(File.ReadAllBytes(file)));

    /// <summary>Runs the real game's program without a display, so that it opens no window of any kind.</summary>
    private static (int ExitCode, string Errors) RunGame(params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tovelune.exe" : "Tovelune"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, errors.Result);
    }
}
