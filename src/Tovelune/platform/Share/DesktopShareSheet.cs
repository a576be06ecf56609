using System.ComponentModel;
using System.Diagnostics;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Rendering;

namespace Tovelune.Platform.Share;

/// <summary>
/// The desktop's share sheet: the picture is written as a PNG in a "Tovelune" folder of the user's pictures folder,
/// under the request's file name or, when that is taken, a numbered one (nothing is ever overwritten), and the folder
/// is opened with the system's opener (an argument list, never a shell string). The writing is done off the main
/// thread; the result comes back on it.
/// </summary>
/// <param name="mainThread">Where the result is handed back.</param>
/// <param name="log">Where each share and an opener that failed are reported.</param>
/// <param name="picturesFolder">The user's pictures folder, asked for at each share.</param>
/// <param name="start">Starts the opener; false when it could not be started.</param>
public sealed class DesktopShareSheet(SynchronizationContext mainThread, ILog log, Func<string> picturesFolder, Func<ProcessStartInfo, bool> start)
    : IShareSheet
{
    public const string FolderName = "Tovelune";

    public DesktopShareSheet(GameHost host)
        : this(host.MainThread, host.Log, PicturesFolder.Find, StartProcess)
    {
    }

    public void Share(ShareRequest request, Action<ShareResult> onFinished) =>
        _ = Task.Run(() =>
        {
            var result = Save(request);
            mainThread.Post(_ => onFinished(result), null);
        });

    private ShareResult Save(ShareRequest request)
    {
        string folder;
        string path;
        try
        {
            folder = Path.Combine(picturesFolder(), FolderName);
            Directory.CreateDirectory(folder);
            path = WriteNew(folder, request.FileName, PngEncoder.Encode(request.Picture));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Warning($"The shared picture was not saved: {error.Message}");
            return ShareResult.Failed(error.Message);
        }
        log.Info($"Shared \"{request.Subject}\" ({request.Text} {request.Url}) as {path}");
        if (!start(Opener(folder)))
        {
            log.Warning($"The picture was saved, but the system could not open \"{folder}\".");
        }
        return ShareResult.Saved(path);
    }

    /// <summary>Writes the file under the first free name: "name.png", then "name-2.png", "name-3.png"...</summary>
    private static string WriteNew(string folder, string fileName, byte[] bytes)
    {
        var stem = Path.GetFileNameWithoutExtension(fileName);
        var extension = Path.GetExtension(fileName);
        for (var number = 1; ; number++)
        {
            var path = Path.Combine(folder, number == 1 ? fileName : $"{stem}-{number}{extension}");
            try
            {
                using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                file.Write(bytes);
                file.Flush(flushToDisk: true);
                return path;
            }
            catch (IOException) when (File.Exists(path))
            {
                // Taken (perhaps just now by another program): try the next number.
            }
        }
    }

    private static ProcessStartInfo Opener(string folder)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(opener) { UseShellExecute = false };
        info.ArgumentList.Add(folder);
        return info;
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
