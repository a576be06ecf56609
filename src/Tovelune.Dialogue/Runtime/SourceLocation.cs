namespace Tovelune.Dialogue;

/// <summary>A place in a story file: the file name as given to the compiler, and a 1-based line and column.</summary>
public readonly record struct SourceLocation(string File, int Line, int Column)
{
    public override string ToString() => $"{File}:{Line}:{Column}";
}
