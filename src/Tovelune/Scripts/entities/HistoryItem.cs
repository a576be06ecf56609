namespace Tovelune.Entities;

/// <summary>One line of the story history: the speaker (empty or null for narration) and the text without the name.</summary>
public sealed record HistoryItem(string? Name, string TextLine);
