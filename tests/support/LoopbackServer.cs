/*
 * Serves HTTP over a raw TCP listener, so that a test can also send replies that are held back,
 * cut off or mislabelled. Serve accepts connections for as long as the listener lives and hands
 * each to Answer, which reads one request, records it, asks the test's function for a reply,
 * writes that and closes. Disposing stops the accepting and releases the held replies.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Drovanite.Support;

/// <summary>A web server on this machine that answers every request as the test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly Func<Request, Reply> _answer;
    /// <summary>
    /// Never completes normally; Dispose cancels it, so a silent reply's await throws and its
    /// connection closes.
    /// </summary>
    readonly TaskCompletionSource _closed = new();

    public LoopbackServer(Func<Request, Reply> answer)
    {
        _answer = answer;
        _listener.Start();
        // Port 0 lets the system choose, so the real port is known only after Start.
        Address = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(Serve);
    }

    /// <summary>Ends in a slash.</summary>
    public string Address { get; }

    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>Keeps the connection open and sends nothing, for as long as the server lasts.</summary>
    public Reply Silence => new([]) { HeldUntil = _closed.Task };

    public void Dispose()
    {
        _listener.Dispose();
        _closed.TrySetCanceled();
    }

    /// <summary>
    /// Answers aren't awaited, so a held reply doesn't block the next connection.
    /// </summary>
    async Task Serve()
    {
        while (true) _ = Answer(await _listener.AcceptTcpClientAsync());
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Read(new StreamReader(stream, Encoding.Latin1));
        // Recorded before the reply is held, so a test can see a request that gets no answer.
        Requests.Enqueue(request);
        var reply = _answer(request);
        await reply.HeldUntil;
        // With a body of 5 bytes and 3 missing, the head promises 8 and the connection closes
        // after 5.
        string head = $"HTTP/1.1 {reply.Status} Reply\r\nContent-Length: {reply.Body.Length + reply.MissingBytes}\r\nConnection: close\r\n";
        if (reply.ContentEncoding is { } encoding) head += $"Content-Encoding: {encoding}\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head + (reply.Location is { } to ? $"Location: {to}\r\n\r\n" : "\r\n")));
        await stream.WriteAsync(reply.Body);
    }

    /// <summary>
    /// Latin1 keeps one character per byte, so Content-Length counts characters too; the body is
    /// then turned back into bytes and decoded as UTF-8. The blank line after the headers doesn't
    /// split in two, which ends their loop.
    /// </summary>
    static async Task<Request> Read(StreamReader reader)
    {
        string[] first = (await reader.ReadLineAsync() ?? "").Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;
        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        return new Request(first[0], first[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

    public sealed record Reply(byte[] Body, int Status = 200, string? Location = null)
    {
        /// <summary>Nothing is sent until this has ended.</summary>
        public Task HeldUntil { get; init; } = Task.CompletedTask;

        /// <summary>How much more than its body the reply promises, as one that is cut off does.</summary>
        public int MissingBytes { get; init; }

        /// <summary>
        /// Only a label: the body is sent as given, so the test must compress it itself.
        /// </summary>
        public string? ContentEncoding { get; init; }

        public static Reply Text(string body, int status = 200) => new(Encoding.UTF8.GetBytes(body), status);
    }
}
