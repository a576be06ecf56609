using Tovelune.Dialogue;

namespace Tovelune.Tests.Stories;

/// <summary>The story's variables, noting which of the stored answers a walk reads and which it sets.</summary>
internal sealed class WatchedVariables : IVariableStorage
{
    private readonly InMemoryVariableStorage _values = new();
    private readonly Dictionary<string, string> _answersSet = [];
    private readonly HashSet<string> _answersRead = [];

    /// <summary>Off while the scene's seeding is written, so that only the story's own reads and writes count.</summary>
    public bool Watching { get; set; }

    public IReadOnlyDictionary<string, string> AnswersSet => _answersSet;

    public IReadOnlySet<string> AnswersRead => _answersRead;

    public bool TryGetValue(string name, out Value value)
    {
        if (Watching && IsAnswer(name))
        {
            _answersRead.Add(name);
        }
        return _values.TryGetValue(name, out value);
    }

    public void SetValue(string name, Value value)
    {
        if (Watching && IsAnswer(name))
        {
            _answersSet[name] = value.AsString;
        }
        _values.SetValue(name, value);
    }

    public void Clear() => _values.Clear();

    private static bool IsAnswer(string name) => Array.IndexOf(ScriptWalk.AnswerVariables, name) >= 0;
}
