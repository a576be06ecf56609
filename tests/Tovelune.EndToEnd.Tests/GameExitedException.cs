namespace Tovelune.EndToEnd.Tests;

/// <summary>The game's process ended while a test still waited for something from it.</summary>
internal sealed class GameExitedException(string message) : Exception(message);
