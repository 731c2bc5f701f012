using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;

namespace Haulworks.Engine;

/// <summary>
/// One HTTP request and its answer. The answer always comes in a later frame, even when the address is blank or
/// malformed. There is no time limit: a caller watches <see cref="BytesMoved"/> and aborts.
/// </summary>
public sealed class HttpExchange(string url)
{
    private const int Chunk = 16 * 1024;

    private static readonly HttpRequestOptionsKey<Uri> ConnectedFor = new(nameof(ConnectedFor));

    private static readonly Lazy<HttpClient> Client = new(() =>
        new(
            new SocketsHttpHandler
            {
                UseCookies = false,
                AutomaticDecompression = DecompressionMethods.All,
                ConnectCallback = ConnectOnce,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        }
    );

    private readonly CancellationTokenSource abort = new();
    private long bytesMoved;
    private volatile float downloadProgress;

    public string Url { get; } = url;
    public OrderedDictionary<string, string> Headers { get; init; } = [];

    /// <summary>What to post. With neither this nor a <see cref="Form"/>, the request is a GET.</summary>
    public byte[]? Body { get; init; }

    public string ContentType { get; init; } = "application/x-www-form-urlencoded";

    /// <summary>The sections to post as a multipart form, in place of <see cref="Body"/>.</summary>
    public IReadOnlyList<FormSection> Form { get; init; } = [];

    /// <summary>A longer reply fails, so that no server can fill the memory.</summary>
    public int MaxReplyBytes { get; init; } = 32 * 1024 * 1024;

    /// <summary>Null until the exchange has ended; it stays null after <see cref="Abort"/>.</summary>
    public HttpAnswer? Answer { get; private set; }

    /// <summary>The body bytes sent and received so far.</summary>
    public long BytesMoved => Interlocked.Read(ref bytesMoved);

    /// <summary>The share of the reply that has arrived; 0 while its length is unknown.</summary>
    public float DownloadProgress => downloadProgress;

    public HttpExchange Send(Action<HttpAnswer>? answered = null)
    {
        Background.RunAsync(async () =>
        {
            HttpAnswer answer = await TryExchange();
            MainThread.Post(() =>
            {
                if (abort.IsCancellationRequested)
                    return;
                Answer = answer;
                answered?.Invoke(answer);
            });
        });
        return this;
    }

    /// <summary>Drops the connection. No answer follows.</summary>
    public void Abort() => abort.Cancel();

    private async Task<HttpAnswer> TryExchange()
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
            return new() { Error = "Malformed URL" };

        try
        {
            using HttpRequestMessage request = await Compose(address);
            using HttpResponseMessage reply = await Client.Value.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                abort.Token
            );
            int status = (int)reply.StatusCode;
            return new()
            {
                Status = status,
                Error = status >= 400 ? $"HTTP/{reply.Version} {status} {reply.ReasonPhrase}" : null,
                Address = request.RequestUri,
                Headers = reply
                    .Headers.Concat(reply.Content.Headers)
                    .ToDictionary(
                        header => header.Key,
                        header => string.Join(",", header.Value),
                        StringComparer.OrdinalIgnoreCase
                    ),
                Body = await Download(reply.Content),
            };
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the caller is owed an answer.
            return new() { Error = failure.Message };
        }
    }

    /// <summary>
    /// The handler sends a request again, three times and at once, to a server that hung up without a word. Here one
    /// exchange is one attempt, so that whoever asked decides whether, and when, to try again. A redirect is a new
    /// address, and may connect anew.
    /// </summary>
    private static async ValueTask<Stream> ConnectOnce(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        HttpRequestMessage asked = context.InitialRequestMessage;
        if (asked.Options.TryGetValue(ConnectedFor, out Uri? connected) && connected == asked.RequestUri)
            throw new HttpRequestException(
                HttpRequestError.ResponseEnded,
                "The server closed the connection without an answer."
            );
        asked.Options.Set(ConnectedFor, asked.RequestUri!);

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private async Task<HttpRequestMessage> Compose(Uri address)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, address);
        using HttpContent? content =
            Form.Count > 0 ? Multipart()
            : Body is null ? null
            : Typed(Body, ContentType);
        if (content is not null)
        {
            request.Method = HttpMethod.Post;
            request.Content = new CountedUpload(await content.ReadAsByteArrayAsync(), this);
            request.Content.Headers.ContentType = content.Headers.ContentType;
        }

        foreach ((string name, string value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            if (request.Headers.TryAddWithoutValidation(name, value))
                continue;
            request.Content?.Headers.Remove(name);
            request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    private MultipartFormDataContent Multipart()
    {
        MultipartFormDataContent form = [];
        foreach (FormSection section in Form)
        {
            if (section.FileName is null)
                form.Add(Typed(section.Bytes, section.ContentType), section.Name);
            else
                form.Add(Typed(section.Bytes, section.ContentType), section.Name, section.FileName);
        }
        return form;
    }

    private static ByteArrayContent Typed(byte[] bytes, string contentType) =>
        new(bytes)
        {
            Headers = { ContentType = MediaTypeHeaderValue.TryParse(contentType, out var type) ? type : null },
        };

    private async Task<byte[]> Download(HttpContent content)
    {
        await using Stream stream = await content.ReadAsStreamAsync(abort.Token);
        using var body = new MemoryStream();
        byte[] buffer = new byte[Chunk];
        while (await stream.ReadAsync(buffer, abort.Token) is > 0 and var count)
        {
            if (body.Length + count > MaxReplyBytes)
                throw new IOException($"The reply is longer than {MaxReplyBytes} bytes.");
            body.Write(buffer, 0, count);
            Interlocked.Add(ref bytesMoved, count);
            downloadProgress = (float)body.Length / content.Headers.ContentLength ?? 0;
        }
        return body.ToArray();
    }

    private sealed class CountedUpload(byte[] bytes, HttpExchange exchange) : HttpContent
    {
        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            foreach (byte[] chunk in bytes.Chunk(Chunk))
            {
                await stream.WriteAsync(chunk, exchange.abort.Token);
                Interlocked.Add(ref exchange.bytesMoved, chunk.Length);
            }
        }

        protected override bool TryComputeLength(out long length)
        {
            length = bytes.Length;
            return true;
        }
    }
}
