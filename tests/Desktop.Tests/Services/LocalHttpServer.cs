/*
 * Lets tests fetch over a real socket without leaving the machine. The constructor starts
 * listening and runs Serve in the background; Serve hands each connection to its own Answer task,
 * so a delayed answer does not hold up the next connection. Answer reads the request through
 * ReadRequest, counts it, waits, and then writes head and body. Dispose cancels the shared token
 * and stops the listener, which ends the accept loop and any delay in progress.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Chatterpup.Desktop.Tests.Services;

/// <summary>
/// A real HTTP server on 127.0.0.1 at a port the system picks: every GET gets the same answer, after an
/// optional delay. Counts the requests it served. Just enough HTTP/1.1 for one request per connection.
/// </summary>
public sealed class LocalHttpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private int _requests;

    public LocalHttpServer(int status, string body, TimeSpan delay = default)
    {
        Status = status;
        Body = body;
        Delay = delay;
        _listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>
    /// Status, Body and Delay are read while a request is being answered, so a change applies to
    /// requests answered after it.
    /// </summary>
    public int Status { get; set; }
    public string Body { get; set; }
    public TimeSpan Delay { get; set; }
    /// <summary>
    /// Answer tasks raise the count from other threads, hence the volatile read. A request counts
    /// once its head is read, before the delay, so one whose client gives up waiting is included.
    /// </summary>
    public int Requests => Volatile.Read(ref _requests);
    /// <summary>
    /// Read this before Dispose: the port is the one the running listener was given, and a stopped
    /// listener falls back to the port 0 it was created with.
    /// </summary>
    public string Url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/config.json";

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await _listener.AcceptTcpClientAsync(_stop.Token); }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException) { return; }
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
                await ReadRequest(stream);
                Interlocked.Increment(ref _requests);
                if (Delay > TimeSpan.Zero) await Task.Delay(Delay, _stop.Token);
                var body = Encoding.UTF8.GetBytes(Body);
                // Content-Length counts bytes, so the body is encoded first; an "é" is one
                // character but two bytes in UTF-8.
                var head = $"HTTP/1.1 {Status} {(Status == 200 ? "OK" : "Error")}\r\nContent-Type: application/json\r\n" +
                           $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
                await stream.WriteAsync(body, _stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException) { }
        }
    }

    private static async Task ReadRequest(NetworkStream stream)
    {
        var seen = new StringBuilder();
        var buffer = new byte[1024];
        // The whole text so far is searched, because the blank line that ends the head can be
        // split between two reads.
        while (!seen.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var read = await stream.ReadAsync(buffer);
            // Zero bytes means the client has closed its side, so no more of the head will come.
            if (read == 0) return;
            seen.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
    }
}
