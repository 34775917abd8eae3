/*
 * Runs the game from its splash scene against a loopback server that stands in for the promotion
 * service, and checks what is shown, fetched and opened. Start points the device settings at that
 * server and collects opened links in _opened. Watch waits until a promotion is on screen, and
 * PlayOn checks that the garage took over and still answers taps. A test changes _metadata or
 * _package to alter the server's next replies, even while the game runs. The server belongs to the
 * test object and ends with it.
 */
using System.Diagnostics;
using Ads.Promo;
using Drovanite.Desktop;
using Reply = Drovanite.Support.LoopbackServer.Reply;

namespace Drovanite.Tests;

public sealed class CrossPromoTests : IDisposable
{
    readonly LoopbackServer _server;
    readonly List<string> _opened = [];
    Reply _package = new(PromoPackage.Of("pond"));
    Func<LoopbackServer.Request, Reply> _metadata = request => PromoPackage.Metadata(request);

    /// <summary>
    /// The handler reads both fields at each request, so a reply assigned later in a test takes
    /// effect without a new server. Paths other than "/package" get the metadata.
    /// </summary>
    public CrossPromoTests() => _server = new(request => request.Path == "/package" ? _package : _metadata(request));

    /// <summary>
    /// HasLaunched must be set because a profile without it counts as a first launch, on which the
    /// download is skipped.
    /// </summary>
    static Profile Returning => Profile.PastTutorial.With(() => CrossPromo.HasLaunched = true);
    /// <summary>
    /// Looked up at each use, as tests restart the player in between and an instance kept from
    /// before would belong to the earlier run.
    /// </summary>
    static CrossPromo Promo => SceneDirector.Find<CrossPromo>()!;
    /// <summary>
    /// Metadata requests are left out, so this tells a reused package from one downloaded again.
    /// </summary>
    int Fetches => _server.Requests.Count(request => request.Path == "/package");

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_promotion_holds_the_splash_fades_to_its_outro_and_once_tapped_is_not_shown_again()
    {
        // The id carries "&", "=" and "#" to show that it is escaped in the store link. Unescaped,
        // "&id=other" would become a second parameter and "#" would start a fragment.
        _package = new(PromoPackage.Of("pond&id=other#"));
        using var player = Start(Returning);
        Watch(player);
        Assert.Equal((PromoPackage.Title, true, false), (player.Read("Page/Title"), player.Sees("Video/New"), player.Sees("Outro")));
        player.Wait(5);
        Assert.Equal((0, 1), (Promo.Render.Color.A, Promo.Outro!.Color.A));
        // The splash still holds after five seconds, so the garage's button is out of reach until
        // the tap on the video.
        Assert.False(player.CanTap("Buttons/Options"));

        player.Tap("Video");
        PlayOn(player);
        // The referrer is itself a query string inside a query value, so its own "=" and "&" must
        // arrive as %3D and %26.
        Assert.Equal(
            "https://store.example/store/apps/details?id=pond%26id%3Dother%23"
            + "&referrer=utm_source%3Dvostrel-ltd%26utm_medium%3Dcross-promo%26utm_campaign%3Dltd.vostrel.drovanite",
            Assert.Single(_opened));

        player.Restart();
        // The manifest has to be loaded first. Before that a null Promo would only mean that
        // nothing was chosen yet, not that the tapped promotion was passed over.
        player.WaitForWorkers(() => Promo.Manifest is not null);
        Assert.Null(Promo.Promo);
        PlayOn(player);
    }

    [Fact]
    public void Rotation_passes_over_this_game_and_the_excluded_from_start_to_start_and_from_clip_to_clip()
    {
        // The second entry bears the game's own identifier. The first start takes "first", and the
        // next skips that entry and "barred" and takes "last".
        _package = new(PromoPackage.Of("first", DrovaniteApp.Product.Identifier, "barred", "last"));
        using var player = Start(Returning);
        Assert.Equal("first", Watch(player));
        player.Restart();
        Assert.Equal("last", Watch(player));

        // With LoopAll the end of a clip moves on to the next promotion. From "last" the rotation
        // wraps round to "first", which is no longer marked new because the first run showed it.
        Promo.Loop = LoopType.LoopAll;
        player.Wait(PromoPackage.ClipSeconds + 0.2);
        Assert.Equal(("first", false), (Promo.Promo!.id, player.Sees("Video/New")));
        player.Tap("To the garage");
        PlayOn(player);
    }

    [Fact]
    public void A_package_is_fetched_again_only_for_a_new_version_or_when_the_kept_one_is_damaged()
    {
        using var player = Start(Returning);
        Watch(player);
        Assert.Equal(1, FetchesAfterRestart());
        _metadata = request => PromoPackage.Metadata(request, version: 2);
        Assert.Equal(2, FetchesAfterRestart());
        // Assert.Single also proves that version 2 left no second archive beside it. Overwriting
        // the one that is kept forces the third fetch.
        File.WriteAllText(Assert.Single(Directory.GetFiles(player.DataDirectory, "*.zip")), "damaged");
        Assert.Equal(3, FetchesAfterRestart());

        // Fetches adds up over the whole test, hence 1, 2 and 3. Waiting for the promotion first
        // ensures that a needed download is over before the count is read.
        int FetchesAfterRestart()
        {
            player.Restart();
            Watch(player);
            return Fetches;
        }
    }

    [Fact]
    public void Nothing_is_downloaded_on_the_first_launch_or_for_premium()
    {
        using var player = Start(Profile.PastTutorial);
        // Waiting for the log line proves that the decision was taken. Without it, zero fetches
        // could just mean that the game had not got that far. The restart is no longer a first
        // launch, so there only premium can stop the download.
        player.WaitForWorkers(() => player.HasLogged("Skip On First Launch"));
        PlayOn(player);
        VostrelPremium.Purchase();
        player.Restart();
        player.WaitForWorkers(() => player.HasLogged("Skip For Premium"));
        PlayOn(player);
        Assert.Equal(0, Fetches);
    }

    [Theory]
    [InlineData("no zip", "Could not load manifest: ")]
    [InlineData("cut reply", "Could not load manifest: ")]
    [InlineData("server error", "Could not load manifest: ")]
    [InlineData("malformed manifest", "Manifest.json can't be read")]
    [InlineData("nameless promotion", "no usable id")]
    [InlineData("bomb", "too large unpacked")]
    [InlineData("huge picture", "Could not play")]
    [InlineData("clip on disk", "Could not play")]
    [InlineData("cut metadata", "Could not load the promotions' metadata")]
    [InlineData("malformed metadata", "Could not load the promotions' metadata")]
    [InlineData("plain http", "must be https")]
    public void Whatever_the_server_sends_the_game_plays_on(string fault, string logged)
    {
        // Metadata faults are set here and fall through to the default arm below, which leaves the
        // package intact, so the logged message can only stem from the metadata.
        if (fault == "cut metadata") _metadata = request => PromoPackage.Metadata(request) with { MissingBytes = 9 };
        if (fault == "malformed metadata") _metadata = _ => Reply.Text("""{ "version": "one" }""");
        if (fault == "plain http") _metadata = _ => Reply.Text("""{ "downloads": { "android": "http://promo.example/package" } }""");
        // The "bomb" entry unpacks to 65 << 20 = 68,157,440 zero bytes, which compress to very
        // little. "clip on disk" names an existing file by its full path, with slashes turned
        // because a backslash would start an escape in the JSON.
        _package = fault switch
        {
            "no zip" => Reply.Text("<html>"),
            "cut reply" => _package with { MissingBytes = 9 },
            "server error" => _package with { Status = 500 },
            "malformed manifest" => new(PromoPackage.WithManifest("""{ "Promos": 3 }""")),
            "nameless promotion" => new(PromoPackage.WithManifest("""{ "Promos": [null] }""")),
            "bomb" => Playing("bomb", ("bomb", new byte[65 << 20])),
            "huge picture" => Playing("huge", ("huge", Gif.Encode(2100, 2100, 2, (_, _, _) => 0))),
            "clip on disk" => Playing(typeof(Player).Assembly.Location.Replace('\\', '/')),
            _ => _package,
        };

        using var player = Start(Returning);
        player.WaitForWorkers(() => player.HasLogged(logged));
        PlayOn(player, withinSeconds: 0.5);
    }

    [Fact]
    public void An_entry_named_like_a_path_is_only_a_name()
    {
        string outside = Path.Combine(Path.GetTempPath(), $"escaped-{Guid.NewGuid()}.gif");
        // The entry climbs one folder up. Unpacked by name into a folder directly under the
        // temporary one, it would land at the path in outside.
        string entry = $"../{Path.GetFileName(outside)}";
        _package = Playing(entry, (entry, Gif.Encode(4, 4, 2, (_, _, frame) => frame)));
        using var player = Start(Returning);
        Watch(player);
        Assert.False(File.Exists(outside));
        // The clip has played by now, yet no picture file was written under the data directory
        // either.
        Assert.Empty(Directory.GetFiles(player.DataDirectory, "*.gif", SearchOption.AllDirectories));
    }

    /// <summary>
    /// With 1 the metadata hangs, so the package is never asked for. With 2 the metadata is
    /// answered and the package hangs.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_server_that_hangs_holds_up_neither_the_garage_nor_quitting(int hungRequest)
    {
        var never = new TaskCompletionSource().Task;
        _package = _package with { HeldUntil = never };
        if (hungRequest == 1) _metadata = request => PromoPackage.Metadata(request) with { HeldUntil = never };
        using var player = Start(Returning);
        player.WaitForWorkers(() => _server.Requests.Count == hungRequest);
        PlayOn(player);

        // Only the second run is timed: on a busy machine, a first one that compiles the game can take as long as a time-out.
        var sinceStart = Stopwatch.StartNew();
        player.Restart();
        // Nothing was kept from the first run, so the second repeats its requests: for hungRequest
        // 2 that makes 2 + 2 = 4.
        player.WaitForWorkers(() => _server.Requests.Count == 2 * hungRequest);
        PlayOn(player);
        player.Quit();
        Assert.True(sinceStart.Elapsed < Downloads.DefaultTimeout, "Something waited for a request to time out.");
    }

    [Fact]
    public void A_package_that_comes_after_the_splash_is_kept_for_the_next_start()
    {
        var release = new TaskCompletionSource();
        _package = _package with { HeldUntil = release.Task };
        using var player = Start(Returning);
        player.WaitForWorkers(() => Fetches == 1);
        PlayOn(player);
        release.SetResult();
        player.WaitForWorkers(() => Directory.GetFiles(player.DataDirectory, "*.zip").Length == 1);
        // Gives a late package a second in which it could wrongly bring up the video over the
        // garage.
        player.Wait(1);
        Assert.False(player.Sees("Video"));

        player.Restart();
        // The tuple is evaluated from left to right, so Watch has waited for the video before Sees
        // looks. One fetch in all means that the kept archive was played, and it is still new
        // because nobody saw it.
        Assert.Equal(("pond", true, 1), (Watch(player), player.Sees("Video/New"), Fetches));
    }

    [Fact]
    public void With_no_address_there_is_no_splash()
    {
        List<int> loaded = [];
        // Subscribed before the start, or the first scene would be missed.
        var watched = new Setup { BeforeStart = () => SceneDirector.SceneLoaded += (scene, _) => loaded.Add(scene.Number) };
        using var player = Player.Start(watched);
        Assert.Equal([0, 1], loaded);
    }

    /// <summary>
    /// The clip goes into the JSON unescaped, so it must hold no quotes or backslashes.
    /// </summary>
    static Reply Playing(string clip, params (string, byte[])[] entries) =>
        new(PromoPackage.WithManifest($$"""{ "Promos": [{ "id": "pond", "videos": { "video480": "{{clip}}" } }] }""", entries));

    /// <returns>The id of the promotion that comes on.</returns>
    static string Watch(Player player)
    {
        player.WaitForWorkers(() => player.Sees("Video"));
        return Promo.Promo!.id;
    }

    static void PlayOn(Player player, double withinSeconds = 2.5)
    {
        // The garage must be the sole loaded scene, which also proves that the splash was
        // unloaded. The taps then show that input gets through, and closing the options leaves the
        // screen ready for further steps.
        player.WaitUntil(() => SceneDirector.Loaded is [{ Number: GarageScene.Number }], withinSeconds);
        player.Tap("Buttons/Options");
        player.Tap("Options/Close");
    }

    /// <summary>
    /// Settings and link opener are put in place before the start because the splash is the opening
    /// scene and needs the address at once. The opener returns true, so the game takes the link as
    /// opened.
    /// </summary>
    Player Start(Profile profile) => Player.Start(profile, new Setup
    {
        OpeningScene = SplashScene.Number,
        BeforeStart = () =>
        {
            Device.Settings = new() { PromoUrl = _server.Address, StoreUrl = "https://store.example/" };
            Device.Links.Opener = link =>
            {
                _opened.Add(link);
                return true;
            };
            SceneRenderer.InstallProber();
        },
    });
}
