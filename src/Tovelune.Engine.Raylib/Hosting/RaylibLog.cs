using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tovelune.Engine.Diagnostics;
using static Raylib_cs.Raylib;

namespace Tovelune.Engine.Raylib.Hosting;

/// <summary>
/// Sends raylib's own warnings and errors (a shader that does not compile, a device that cannot open) to the game's
/// log, so they reach the log file with the rest. raylib has one log for the whole process, and its callback is a
/// plain function: the log it writes to is therefore held here, for as long as a window is open.
/// </summary>
internal static unsafe class RaylibLog
{
    private static ILog? _target;

    public static void Attach(ILog log)
    {
        _target = log;
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetTraceLogCallback(&Write);
    }

    public static void Detach()
    {
        SetTraceLogCallback(null);
        _target = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* text, sbyte* arguments)
    {
        if (_target is not { } log)
        {
            return;
        }
        var message = "raylib: " + Logging.GetLogMessage((IntPtr)text, (IntPtr)arguments).TrimEnd();
        if ((TraceLogLevel)level >= TraceLogLevel.Error)
        {
            log.Error(message);
        }
        else
        {
            log.Warning(message);
        }
    }
}
