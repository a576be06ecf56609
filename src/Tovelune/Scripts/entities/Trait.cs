namespace Tovelune.Entities;

/// <summary>The player character's traits, by their index into <see cref="Game.Traits"/> (index 0 names no trait).</summary>
public static class Trait
{
    public const int Kindness = 1;
    public const int Courage = 2;
    public const int Honesty = 3;
    public const int Curiosity = 4;
    public const int Ambition = 5;
    public const int Humour = 6;
    public const int Creativity = 7;
    public const int Patience = 8;
    public const int Confidence = 9;
    public const int Loyalty = 10;
    public const int Romance = 11;
    public const int Independence = 12;
}
