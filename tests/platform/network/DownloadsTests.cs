/*
 * Checks that Downloads turns down addresses that aren't https, except plain http to this machine,
 * and answers that fail, redirect, arrive damaged, grow too large or never come. Each refusal has
 * to surface as an HttpRequestException. The tests that need a peer open one on the loopback
 * address.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using static Drovanite.Support.LoopbackServer;

namespace Drovanite.Tests;

public class DownloadsTests
{
    /// <summary>
    /// The second address only starts like the loopback one, and ftp to localhost shows that the
    /// host alone isn't enough.
    /// </summary>
    [Theory]
    [InlineData("http://example.invalid/a")]
    [InlineData("http://127.0.0.1.example.invalid/a")]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://localhost/a")]
    [InlineData("not an address")]
    public async Task An_unsafe_address_is_refused_without_being_tried(string address)
    {
        var error = await Assert.ThrowsAsync<HttpRequestException>(() => Downloads.GetAsync(address, 100));
        Assert.Contains("must be https", error.Message);
    }

    [Fact]
    public async Task Only_a_successful_answer_within_the_size_limit_is_taken()
    {
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/fits" => Reply.Text("12345"),
            "/large" => Reply.Text("123456"),
            "/moved" => new Reply([], 302, Location: "/fits"),
            _ => Reply.Text("no", 404),
        });

        Assert.Equal("12345", await Downloads.GetTextAsync(server.Address + "fits", 5));
        // Six bytes break the limit of five. The 404's two bytes and the redirect's target would
        // both fit, so only the status can fail those.
        foreach (string path in (string[])["large", "moved", "missing"])
            await Assert.ThrowsAsync<HttpRequestException>(() => Downloads.GetAsync(server.Address + path, 5));
    }

    [Fact]
    public async Task A_compressed_answer_fails_like_any_other_when_it_is_damaged_or_swells_past_the_limit()
    {
        // A mebibyte of zeros packs into under 1000 bytes, which is also the limit below, so only
        // the unpacked size exceeds it.
        byte[] bomb = new byte[1000];
        Assert.True(BrotliEncoder.TryCompress(new byte[1 << 20], bomb, out int length));
        using var server = new LoopbackServer(request => request.Path == "/bomb"
            ? new Reply(bomb[..length]) { ContentEncoding = "br" }
            : Reply.Text("not compressed at all") with { ContentEncoding = request.Path[1..] });

        foreach (string path in (string[])["bomb", "br", "gzip"])
            await Assert.ThrowsAsync<HttpRequestException>(() => Downloads.GetAsync(server.Address + path, bomb.Length));
    }

    [Fact]
    public async Task A_server_that_never_answers_is_given_up()
    {
        // Nothing accepts here, but the system still completes the connection, so the client waits
        // until its 50 milliseconds run out.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var download = Downloads.GetAsync($"http://{silent.LocalEndpoint}/", 5, TimeSpan.FromMilliseconds(50));
        Assert.Contains("No answer", (await Assert.ThrowsAsync<HttpRequestException>(() => download)).Message);
    }
}
