using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;

namespace Tovelune.Story;

/// <summary>The sprite tables of the stage's characters, by actor number, and the transparent picture that blanks a layer.</summary>
public sealed class ActorsArray : Component
{
    /// <summary>A fully transparent picture.</summary>
    [Required]
    public Sprite Transparency { get; set; } = null!;

    /// <summary>By actor number; element 0 (nobody) holds the transparent picture as its body and face.</summary>
    [Required]
    public Actors[] ActorTables { get; set; } = null!;

    /// <summary>Whether the number names an actor of the tables.</summary>
    public bool Has(int actor) => actor >= 0 && actor < ActorTables.Length;

    public Actors Actor(int actor) => ActorTables[actor];

    /// <summary>One actor's pictures: only the first body is drawn; clothes are the outfits, emotions the faces.</summary>
    public sealed record Actors(IReadOnlyList<Sprite> Body, IReadOnlyList<Sprite> Clothes, IReadOnlyList<Sprite> Emotions);
}
