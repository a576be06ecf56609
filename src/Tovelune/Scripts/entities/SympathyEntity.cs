namespace Tovelune.Entities;

/// <summary>A change of a love interest's sympathy, collected until the next commit: actor number and amount (may be negative).</summary>
public sealed record SympathyEntity(int SpriteNumber, int Level);
