using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Raylib.Hosting;

/// <summary>How the desktop host runs the game: the window, the optional capture, quit and benchmark, and the services.</summary>
public sealed record DesktopOptions
{
    public const int DefaultWindowWidth = 540;
    public const int DefaultWindowHeight = 960;

    public int WindowWidth { get; init; } = DefaultWindowWidth;

    public int WindowHeight { get; init; } = DefaultWindowHeight;

    /// <summary>Start borderless on the whole screen (F11 toggles it either way).</summary>
    public bool Fullscreen { get; init; }

    /// <summary>A PNG file to write one frame to, <see cref="ScreenshotAfterSeconds"/> after the start; the game goes on.</summary>
    public string? ScreenshotPath { get; init; }

    public double ScreenshotAfterSeconds { get; init; }

    /// <summary>Close the game this many seconds after the start.</summary>
    public double? QuitAfterSeconds { get; init; }

    /// <summary>Run a few seconds, print the start-up, frame and memory figures as one JSON line, and quit.</summary>
    public bool Benchmark { get; init; }

    public required IClock Clock { get; init; }

    public required IPreferences Preferences { get; init; }

    public required ILog Log { get; init; }

    /// <summary>The folder holding Resources/, Fonts/ and the rest.</summary>
    public required string AssetsFolder { get; init; }

    public required string DataFolder { get; init; }
}
