namespace Tovelune.Dialogue.Compiler;

/// <summary>The text of one story file and the name diagnostics use for it (usually its path).</summary>
public sealed record StorySource(string FileName, string Text);
