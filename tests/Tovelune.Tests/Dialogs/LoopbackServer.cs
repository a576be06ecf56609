/*
 * Accepts TCP connections on a loopback port and speaks just enough HTTP/1.1 for a test to see
 * what a client posted and to decide when it is answered. The constructor starts the listener,
 * derives the URL from it and launches the accept loop, which hands each connection to a task of
 * its own. That task parses one request, adds it to the shared list under a lock, waits for the
 * gate event and only then writes a status line and headers with no body. Disposal cancels the
 * token that both the accept loop and the held answers wait on.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tovelune.Tests.Dialogs;

/// <summary>
/// A real HTTP server on 127.0.0.1 at a free port: it reads each request whole, records it, and answers with
/// <see cref="Status"/>, once <see cref="Answering"/> lets it.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly List<Request> _requests = [];

    public LoopbackServer(int status = 200, bool answerAtOnce = true)
    {
        Status = status;
        if (answerAtOnce)
        {
            Answering.Set();
        }
        // Port 0 above asks the system for a free port, so the listener must be started before
        // LocalEndpoint can give the real number for the URL.
        _listener.Start();
        Url = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/feedback";
        _ = Task.Run(Serve);
    }

    public sealed record Request(string Method, string Path, string? ContentType, string Body);

    public string Url { get; }

    public int Status { get; }

    /// <summary>Set to let the server answer the requests it holds.</summary>
    public ManualResetEventSlim Answering { get; } = new();

    public IReadOnlyList<Request> Requests
    {
        get
        {
            // Copies the list under the lock that Answer takes to add to it, so a caller can
            // enumerate its snapshot while further requests arrive.
            lock (_requests)
            {
                return [.. _requests];
            }
        }
    }

    /// <summary>An address on loopback where nothing listens: a port just given up by a listener.</summary>
    public static string RefusingUrl()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return $"http://127.0.0.1:{port}/feedback";
    }

    public void Dispose()
    {
        _stop.Cancel();
        Answering.Set();
        _listener.Stop();
        _stop.Dispose();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            // Not awaited, so an answer held at the gate doesn't keep the next connection from
            // being accepted.
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var request = await Read(stream);
                // Recorded before the wait below, so a test can see the request arrive while its
                // client is still waiting for the answer.
                lock (_requests)
                {
                    _requests.Add(request);
                }
                Answering.Wait(_stop.Token);
                var reason = Status < 400 ? "OK" : "Error";
                // Each connection serves one request, so the headers announce an empty body and a
                // close; the client then neither waits for more bytes nor reuses the connection.
                var answer = Encoding.ASCII.GetBytes($"HTTP/1.1 {Status} {reason}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
                await stream.WriteAsync(answer);
            }
            catch (Exception error) when (error is IOException or OperationCanceledException or SocketException)
            {
                // The client went away or the server stopped: nothing to answer.
            }
        }
    }

    private static async Task<Request> Read(NetworkStream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[4096];
        int headEnd;
        while ((headEnd = HeadEnd(received)) < 0)
        {
            var count = await stream.ReadAsync(buffer);
            if (count == 0)
            {
                throw new IOException("The request ended before its headers did.");
            }
            received.AddRange(buffer.AsSpan(0, count));
        }
        var head = Encoding.ASCII.GetString(received.GetRange(0, headEnd).ToArray()).Split("\r\n");
        var headers = head.Skip(1).Select(line => line.Split(':', 2)).ToDictionary(
            parts => parts[0].Trim(), parts => parts[1].Trim(), StringComparer.OrdinalIgnoreCase);
        var length = headers.TryGetValue("Content-Length", out var value) ? int.Parse(value) : 0;
        // The body starts four bytes after headEnd, past the blank line, and part of it may have
        // come with the headers. With headEnd 100, 120 bytes received and a length of 50, 16 are
        // here and 34 are still to be read.
        while (received.Count - headEnd - 4 < length)
        {
            var count = await stream.ReadAsync(buffer);
            if (count == 0)
            {
                throw new IOException("The request ended before its body did.");
            }
            received.AddRange(buffer.AsSpan(0, count));
        }
        // Decoded in one go after all the bytes are in, so a UTF-8 character split between two
        // reads stays whole.
        var body = Encoding.UTF8.GetString(received.GetRange(headEnd + 4, length).ToArray());
        var requestLine = head[0].Split(' ');
        return new Request(requestLine[0], requestLine[1], headers.GetValueOrDefault("Content-Type"), body);
    }

    /// <summary>
    /// Gives the index of the first CR of the CRLF CRLF that ends the headers, or -1 while it
    /// hasn't arrived, which includes fewer than four bytes.
    /// </summary>
    private static int HeadEnd(List<byte> received)
    {
        for (var i = 0; i + 3 < received.Count; i++)
        {
            if (received[i] == '\r' && received[i + 1] == '\n' && received[i + 2] == '\r' && received[i + 3] == '\n')
            {
                return i;
            }
        }
        return -1;
    }
}
