namespace Vostrel;

public static class HttpClientExtensions
{
    public static Task<HttpResponseMessage> PatchAsync(
        this HttpClient client, string? uri, HttpContent? content, CancellationToken cancellation = default) =>
        PatchAsync(client, CreateUri(uri), content, cancellation);

    public static Task<HttpResponseMessage> PatchAsync(
        this HttpClient client, Uri? uri, HttpContent? content, CancellationToken cancellation = default) =>
        client.SendAsync(new HttpRequestMessage(HttpMethod.Patch, uri) { Content = content }, cancellation);

    /// <summary>An address that may be relative to a client's base address; none for an empty text.</summary>
    public static Uri? CreateUri(string? text) => string.IsNullOrEmpty(text) ? null : new Uri(text, UriKind.RelativeOrAbsolute);
}
