using Tovelune.Engine.Hosting;

namespace Tovelune.Engine.Tests.Harness;

/// <summary>One recorded step: the frame it happened in, the object's name and what happened.</summary>
internal readonly record struct JournalEntry(long Frame, string Who, string Step)
{
    public override string ToString() => $"{Who} {Step}";
}

/// <summary>What the probes of one game saw, in order. Kept by the host, so every game has a journal of its own.</summary>
internal sealed class Journal
{
    private readonly List<JournalEntry> _entries = new();

    public static Journal Of(GameHost host) => host.Singletons.GetOrCreate(() => new Journal());

    public IReadOnlyList<JournalEntry> Entries => _entries;

    /// <summary>A point to read from later with <see cref="Since"/>.</summary>
    public int Mark => _entries.Count;

    public void Add(long frame, string who, string step) => _entries.Add(new JournalEntry(frame, who, step));

    /// <summary>The steps written after <paramref name="mark"/>, as "Who Step".</summary>
    public string[] Since(int mark) => _entries.Skip(mark).Select(entry => entry.ToString()).ToArray();

    /// <summary>The frame of the first entry that reads <paramref name="line"/>.</summary>
    public long FrameOf(string line) => _entries.First(entry => entry.ToString() == line).Frame;
}
