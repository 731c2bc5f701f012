using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Haulworks.Harness;

/// <summary>A bare HTTP server on a free loopback port, for tests that must see or shape every byte.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<TcpClient> silent = [];

    /// <param name="answer">From the request's whole text to the reply's, or to null to stay silent.</param>
    public LoopbackServer(Func<string, string?> answer)
        : this(request => answer(request) is { } reply ? Encoding.UTF8.GetBytes(reply) : null) { }

    private LoopbackServer(Func<string, byte[]?> answer)
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(), answer);
        });
    }

    public string Url { get; }

    /// <summary>The whole text of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static string Reply(string body, int status = 200) =>
        $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";

    /// <param name="answer">From the request's whole text to the reply's bytes, or to null to stay silent.</param>
    public static LoopbackServer OfBytes(Func<string, byte[]?> answer) => new(answer);

    /// <summary>A whole reply that carries these bytes.</summary>
    public static byte[] Reply(byte[] body, string type) =>
        [
            .. Encoding.ASCII.GetBytes(
                $"HTTP/1.1 200 OK\r\nContent-Type: {type}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"
            ),
            .. body,
        ];

    public void Dispose()
    {
        listener.Dispose();
        lock (silent)
            silent.ForEach(client => client.Dispose());
    }

    private static async Task<string> ReadRequest(Stream stream)
    {
        const string LengthHeader = "Content-Length: ";
        var reader = new StreamReader(stream, Encoding.Latin1);
        var head = new StringBuilder();
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head.Append(line).Append('\n');
            if (line.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase))
                body = new char[int.Parse(line[LengthHeader.Length..])];
        }
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return $"{head}\n{Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))}";
    }

    private async Task Serve(TcpClient client, Func<string, byte[]?> answer)
    {
        string request = await ReadRequest(client.GetStream());
        Requests.Enqueue(request);
        if (answer(request) is not { } reply)
        {
            lock (silent)
                silent.Add(client);
            return;
        }
        using (client)
            await client.GetStream().WriteAsync(reply);
    }
}
