using System.Net;
using System.Text;

namespace Drovanite.Phone;

/// <summary>
/// The one way to ask the network for something: https, or plain http to this machine only; no redirects; a limit on time
/// and on size. Every failure is an <see cref="HttpRequestException"/> whose message leaves the address out.
/// </summary>
public static class Downloads
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);

    public static bool IsSafe(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <summary>A client with these limits, for a caller that needs more than a plain download. It checks every address.</summary>
    public static HttpClient CreateClient(int maxBytes, TimeSpan? timeout = null) =>
        new(new SafeAddressesOnly()) { MaxResponseContentBufferSize = maxBytes, Timeout = timeout ?? DefaultTimeout };

    /// <summary>Completes on a pool thread, in its own time: hand it to <see cref="Errands"/> before touching the run.</summary>
    public static Task<byte[]> GetAsync(string address, int maxBytes, TimeSpan? timeout = null) => Task.Run(async () =>
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) throw Refusal();
        using var client = CreateClient(maxBytes, timeout);
        try
        {
            using var response = await client.GetAsync(uri);
            return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
        }
        catch (OperationCanceledException)
        {
            throw TimedOut(client);
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException)
        {
            throw new HttpRequestException("The answer can't be decompressed.", error);
        }
    });

    public static async Task<string> GetTextAsync(string address, int maxBytes, TimeSpan? timeout = null) =>
        Encoding.UTF8.GetString(await GetAsync(address, maxBytes, timeout).ConfigureAwait(false)).TrimStart('\uFEFF');

    public static HttpRequestException TimedOut(HttpClient client) => new($"No answer within {client.Timeout.TotalSeconds} s.");

    static HttpRequestException Refusal() => new("The address must be https, or http on this machine.");

    sealed class SafeAddressesOnly() : DelegatingHandler(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        AutomaticDecompression = DecompressionMethods.All,
        UseCookies = false,
        Proxy = new ProxyExceptForLoopback(),
    })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            request.RequestUri is { } address && IsSafe(address)
                ? base.SendAsync(request, cancellation)
                : Task.FromException<HttpResponseMessage>(Refusal());
    }

    /// <summary>Plain http is only safe while it stays on this machine, so it must never be handed to the system's proxy.</summary>
    sealed class ProxyExceptForLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
