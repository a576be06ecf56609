namespace Tovelune.Story;

/// <summary>The actor numbers the story player treats specially; every other number is a plain actor.</summary>
public static class ActorNumber
{
    public const int Nobody = 0;
    public const int Yan = 1;
    public const int Julius = 2;
    public const int Henry = 3;

    /// <summary>The player's character: clothes and hair follow the player's look.</summary>
    public const int Hero = 4;

    public const int Iris = 8;
}
