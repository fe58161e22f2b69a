using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvel.Tests;

/// <summary>A small HTTP server on a free local port. It never says how long an answer is, as a hostile server would not.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> connections = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>The body for each last step of a path. A null body is never sent; an unknown path is not found.</summary>
    public ConcurrentDictionary<string, byte[]?> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose()
    {
        listener.Dispose();
        foreach (var connection in connections) connection.Dispose();
    }

    async Task Serve()
    {
        while (true) _ = Answer(await listener.AcceptTcpClientAsync());
    }

    async Task Answer(TcpClient connection)
    {
        connections.Add(connection);
        var stream = connection.GetStream();
        var reader = new StreamReader(stream);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }

        Requests.Enqueue(path);
        var isKnown = Files.TryGetValue(Path.GetFileName(path), out var body);
        if (isKnown && body is null) return;
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {(isKnown ? "200 OK" : "404 Not Found")}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(body);
        connection.Close();
    }
}
