namespace Tovelune.Engine.Storage;

/// <summary>
/// The owner's judgement of a store's values, beyond their being well-formed: why they cannot be used (for example a
/// value that does not read as the record it should hold), or null when they can. A store opened with a check never
/// starts from values it refuses while an earlier copy passes it, and never makes refused values its backup.
/// </summary>
public delegate string? PreferencesCheck(IReadOnlyDictionary<string, string> values);
