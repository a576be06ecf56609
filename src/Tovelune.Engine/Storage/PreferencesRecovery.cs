namespace Tovelune.Engine.Storage;

/// <summary>What opening the store had to do because its file was missing, damaged or refused by the check.</summary>
/// <param name="Restored">True when an earlier copy gave the values back; false when none could and the store started empty.</param>
/// <param name="KeptFolder">The folder in which the damaged copies are kept.</param>
/// <param name="KeptFiles">The damaged copies set aside, under their new names.</param>
public sealed record PreferencesRecovery(bool Restored, string KeptFolder, IReadOnlyList<string> KeptFiles);
