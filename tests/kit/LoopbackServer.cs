/*
 * Serves hand-written HTTP on a loopback socket from one background thread, one connection at a
 * time. The constructor starts the thread, which loops through Answer until Dispose closes the
 * listener and the resulting exception ends it. Hold and Release work a gate between reading a
 * request and answering it, so Paths already lists a request that is held.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mavrelle.Tests;

/// <summary>A real HTTP server that gives every request the same answer. Without a body it never answers.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so Address is right only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<TcpClient> clients = [];
    readonly ManualResetEventSlim answering = new(initialState: true);

    public LoopbackServer(string? body, int status = 200)
    {
        listener.Start();
        new Thread(() => Serve(body, status)) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<string> Paths { get; } = [];

    /// <summary>Keeps every answer back until <see cref="Release"/>.</summary>
    public void Hold() => answering.Reset();

    public void Release() => answering.Set();

    /// <summary>Runs frames while real requests are under way.</summary>
    public static void Await(TestGame game, Func<bool> condition) => game.Until(() =>
    {
        // Leaves real time for the sockets between frames.
        Thread.Sleep(5);
        return condition();
    }, withinSeconds: 120);

    public void Dispose()
    {
        // Comes first, to let a thread waiting at the gate go before the gate is disposed.
        Release();
        listener.Dispose();
        foreach (var client in clients) client.Dispose();
        answering.Dispose();
    }

    void Serve(string? body, int status)
    {
        try
        {
            while (true) Answer(listener.AcceptTcpClient(), body, status);
        }
        catch (Exception closed) when (closed is SocketException or InvalidOperationException or IOException)
        {
            // The test is over.
        }
    }

    void Answer(TcpClient client, string? body, int status)
    {
        clients.Enqueue(client);
        var reader = new StreamReader(client.GetStream());
        if (reader.ReadLine() is not { } request) return;
        // "GET /a HTTP/1.1" gives "/a".
        Paths.Enqueue(request.Split(' ')[1]);
        while (reader.ReadLine() is { Length: > 0 }) { }
        if (body is null) return;
        answering.Wait();
        // Content-Length counts bytes, not characters: "é" is 2.
        var head = $"HTTP/1.1 {status} Answer\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n";
        client.GetStream().Write(Encoding.UTF8.GetBytes(head + body));
    }
}
