using System.Text;

namespace Tovelune.Engine.Diagnostics;

/// <summary>
/// Writes lines to a text file (UTF-8), flushed after each line so that a crash loses none of them. The previous
/// run's file is kept beside it as <c>&lt;name&gt;.1</c>. When the file cannot be opened or written (read-only folder,
/// full disk) the sink says so once on standard error and drops further lines instead of failing the game.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly string _path;
    private readonly TextWriter _errorOutput;
    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    public FileLogSink(string path)
        : this(path, Console.Error)
    {
    }

    internal FileLogSink(string path, TextWriter errorOutput)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        _path = Path.GetFullPath(path);
        _errorOutput = errorOutput;
        try
        {
            _writer = Open(_path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ReportFailure("cannot open", exception);
        }
    }

    internal static string PreviousRunPath(string path) => path + ".1";

    public void Write(LogLevel level, string line)
    {
        lock (_gate)
        {
            if (_writer is null)
            {
                return;
            }
            try
            {
                _writer.WriteLine(line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                ReportFailure("cannot write to", exception);
                CloseQuietly();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            CloseQuietly();
        }
    }

    private static StreamWriter Open(string path)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        if (File.Exists(path))
        {
            File.Move(path, PreviousRunPath(path), overwrite: true);
        }
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        return new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
    }

    private void ReportFailure(string what, Exception exception)
    {
        try
        {
            _errorOutput.WriteLine($"Log file '{_path}': {what} it ({exception.Message}); file logging is off.");
        }
        catch (IOException)
        {
            // Nowhere left to report to.
        }
    }

    private void CloseQuietly()
    {
        try
        {
            _writer?.Dispose();
        }
        catch (IOException)
        {
            // Every line was flushed as it came, so a failing close loses nothing.
        }
        _writer = null;
    }
}
