namespace Tovelune.Platform.Localization;

/// <summary>A language the game is translated into: its code (as in the string-table file names) and its own name.</summary>
public sealed record Language(string Code, string Name);
