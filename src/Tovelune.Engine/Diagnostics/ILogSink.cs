namespace Tovelune.Engine.Diagnostics;

/// <summary>
/// A place log lines go. <see cref="Log"/> calls <see cref="Write"/> from one thread at a time, with the line already
/// formatted; a sink must not throw.
/// </summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);
}
