/*
 * Runs a small HTTP server on a background loop, with one task per connection. A connection
 * carries one request: it is parsed, given to Answer, queued in Requests, and then answered, held
 * open or dropped. Tests point the game at Address and may swap Answer between requests. Dispose
 * ends the loop and any held connection.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace HarrowDeck.Tests.Services;

/// <summary>An HTTP server on the loopback address that records its requests and answers as the test says.</summary>
internal sealed class LocalServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<Request> requests = [];

    public LocalServer(Reply reply)
    {
        Answer = _ => reply;
        listener.Start();
        // Port 0 lets the system choose a free port, so the endpoint is known only after Start.
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(AcceptAsync);
    }

    public string Address { get; }

    public Func<Request, Reply> Answer { get; set; }

    public Request[] Requests => [.. requests];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static async Task<Request> ReadAsync(StreamReader reader)
    {
        var line = await reader.ReadLineAsync() ?? "";
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers splits into one part and the end of the stream gives
        // null; neither matches the pair, so the loop ends.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        // Content-Length counts bytes; this equals the number of chars because the reader decodes
        // Latin-1.
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new Request(line.Replace(" HTTP/1.1", ""), headers, new string(body));
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            _ = ServeAsync(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var request = await ReadAsync(new StreamReader(stream, Encoding.Latin1));
        var reply = Answer(request);
        // Queued before the reply is written, so a client that has its answer finds its request
        // recorded.
        requests.Enqueue(request);
        if (reply == Reply.Never)
        {
            await Task.Delay(Timeout.Infinite, closing.Token);
        }
        else if (reply != Reply.HangUp)
        {
            var length = Encoding.UTF8.GetByteCount(reply.Body);
            var text = $"HTTP/1.1 {reply.Status} -\r\nConnection: close\r\nContent-Length: {length}\r\n{reply.Headers}\r\n{reply.Body}";
            await stream.WriteAsync(Encoding.UTF8.GetBytes(text));
        }
    }

    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body);

    public sealed record Reply(string Body, int Status = 200, string Headers = "")
    {
        /// <summary>
        /// Records compare by value, so a Reply built with the same body and status 0 also counts
        /// as this one.
        /// </summary>
        public static readonly Reply Never = new("never", 0);
        public static readonly Reply HangUp = new("hang up", 0);
    }
}
