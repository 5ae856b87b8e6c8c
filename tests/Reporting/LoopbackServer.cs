/*
 * Listens on a free loopback port from construction on, so a client can connect and send before
 * Receive accepts the connection, reads one request and answers it with an error status.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Millrace.Tests;

/// <summary>A web server on this machine that reads requests when asked, and answers none until then.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer() => _listener.Start();

    public string Host => $"http://{_listener.LocalEndpoint}";

    public bool HasRequestWaiting => _listener.Pending();

    public (string[] Head, string Body) Receive()
    {
        // Waiting here is bounded, so a request that never comes fails the test instead of hanging
        // it.
        Assert.True(_listener.Server.Poll(Patience, SelectMode.SelectRead), "No request arrived.");
        using var client = _listener.AcceptTcpClient();
        client.ReceiveTimeout = (int)Patience.TotalMilliseconds;
        // Latin-1 turns each byte into one character, so Content-Length, a count of bytes, is also
        // the number of characters to read. The bytes are restored from them and decoded as UTF-8
        // at the end.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);

        var head = new List<string>();
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        var body = new char[int.Parse(head.Single(line => line.Contains("Content-Length")).Split(':')[1])];
        reader.ReadBlock(body);

        client.GetStream().Write("HTTP/1.1 500 Sorry\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"u8);
        return ([.. head], Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    public void Dispose() => _listener.Dispose();
}
