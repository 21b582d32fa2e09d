using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Glimmerwed.Tests.Promotion;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 with a free port, one connection per request. Each path is
/// answered by a handler that writes the raw response, so a test can send anything a hostile or
/// broken server would: lies about length, endless or trickling bodies, odd statuses.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    public delegate Task Handler(Stream response, CancellationToken stop);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Handler> _routes = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> _requests = new();
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer()
    {
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = Task.Run(AcceptLoop);
    }

    public int Port { get; }
    public string BaseAddress => $"http://127.0.0.1:{Port}";

    /// <summary>Request targets in the order they arrived, exactly as sent on the request line.</summary>
    public IReadOnlyList<string> Requests => _requests.ToArray();

    /// <summary>Answers requests for <paramref name="path"/> (unescaped, as a file server would look it up).</summary>
    public void Route(string path, Handler handler) => _routes[path] = handler;

    public void Route(string path, byte[] body, string contentType = "application/octet-stream", int status = 200) =>
        Route(path, (s, stop) => WriteAsync(s, status, contentType, body, stop));

    public void RouteText(string path, string body, int status = 200) =>
        Route(path, Encoding.UTF8.GetBytes(body), "application/json", status);

    public static async Task WriteAsync(Stream s, int status, string contentType, byte[] body, CancellationToken stop)
    {
        await WriteHeadAsync(s, status, contentType, body.Length, stop);
        await s.WriteAsync(body, stop);
    }

    /// <summary>The status line and headers; a negative length sends no Content-Length (body ends when the connection closes).</summary>
    public static Task WriteHeadAsync(Stream s, int status, string contentType, long contentLength, CancellationToken stop)
    {
        var head = new StringBuilder();
        head.Append($"HTTP/1.1 {status} {(status == 200 ? "OK" : status == 404 ? "Not Found" : "Error")}\r\n");
        head.Append($"Content-Type: {contentType}\r\nConnection: close\r\n");
        if (contentLength >= 0) head.Append($"Content-Length: {contentLength}\r\n");
        head.Append("\r\n");
        return s.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()), stop).AsTask();
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await _listener.AcceptTcpClientAsync(_stop.Token); }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException) { return; }
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var target = await ReadRequestTarget(stream);
                if (target == null) return;
                _requests.Enqueue(target);
                var path = Uri.UnescapeDataString(target.Split('?')[0]); // routes hold names as a file server would see them
                if (_routes.TryGetValue(path, out var handler)) await handler(stream, _stop.Token);
                else await WriteAsync(stream, 404, "text/plain", Encoding.ASCII.GetBytes("not here"), _stop.Token);
                await stream.FlushAsync(_stop.Token);
            }
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // The client gave up (a size or time limit): that is what the hostile routes test.
            }
        }
    }

    private static async Task<string?> ReadRequestTarget(NetworkStream stream)
    {
        var head = new StringBuilder();
        var buffer = new byte[1024];
        while (!head.ToString().Contains("\r\n\r\n"))
        {
            int n = await stream.ReadAsync(buffer);
            if (n == 0) return null;
            head.Append(Encoding.ASCII.GetString(buffer, 0, n));
        }
        var requestLine = head.ToString().Split("\r\n")[0].Split(' ');
        return requestLine.Length >= 2 ? requestLine[1] : null;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }
}
