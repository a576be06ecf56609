namespace Tovelune.Engine.Diagnostics;

/// <summary>
/// The engine's and the game's log. Safe to call from any thread; a call never throws, whatever happens to the
/// places the lines go.
/// </summary>
public interface ILog
{
    void Info(string message);

    void Warning(string message);

    void Error(string message);
}
