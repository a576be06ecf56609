using Tovelune.Engine.Audio;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Hosting;

/// <summary>What a backend hands the engine: its devices, and the clock, store, log and folders of this run.</summary>
public sealed record HostServices(
    IGraphicsDevice Graphics,
    IAudioDevice Audio,
    IClock Clock,
    IPreferences Preferences,
    ILog Log,
    string AssetsFolder,
    string DataFolder);
