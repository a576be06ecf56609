namespace Tovelune.Engine.Diagnostics;

/// <summary>Writes every line to standard output, errors included, so one stream shows the whole story.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string line)
    {
        try
        {
            Console.Out.WriteLine(line);
        }
        catch (IOException)
        {
            // Standard output went away (a closed pipe); the game goes on without it.
        }
    }
}
