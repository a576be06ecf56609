namespace Tovelune.Main;

/// <summary>What the player is told once after start-up about a save that had to be recovered.</summary>
/// <param name="Restored">True when an earlier copy gave the save back; false when none could and a new game started.</param>
/// <param name="KeptFolder">The folder in which the damaged copy is kept.</param>
public sealed record SaveNotice(bool Restored, string KeptFolder);
