namespace Tovelune.Entities;

/// <summary>An amount added to one of the player character's trait counters, collected until the next commit.</summary>
public sealed record TraitEntity(int TraitIndex, int Quantity);
