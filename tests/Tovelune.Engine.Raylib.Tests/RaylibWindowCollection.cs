namespace Tovelune.Engine.Raylib.Tests;

/// <summary>raylib has one window per process: the tests that open it take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RaylibWindowCollection
{
    public const string Name = "raylib window";
}
