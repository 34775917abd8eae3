/*
 * Checks the start-up sequence: which services begin, in what order they announce themselves, on
 * which thread, and what still works without the cloud. Listeners and replacement clouds have to
 * be set in BeforeStart, as announcements made during the start would otherwise be missed.
 * LocalCloud's status and delay then decide what happens, and waiting on the player lets it
 * happen. The last test stands apart and covers the retry helper.
 */
namespace Drovanite.Tests;

public class StartUpTests
{
    /// <summary>
    /// Keeps the game's own setup but puts an empty scene in place of the garage, so that start-up
    /// runs without the game itself.
    /// </summary>
    static Player Start(Profile? profile = null, Action? beforeStart = null) =>
        Player.Start(profile, Setup.InPlaceOfGarage(() => []) with { BeforeStart = beforeStart });

    [Fact]
    public void The_services_start_once_and_the_cloud_is_announced_before_its_values()
    {
        List<string> heard = [];
        using var player = Start(beforeStart: () =>
        {
            GameInit.OnFacebookInit += (_, _) => heard.Add($"social {Objects.IsMainThread}");
            GameInit.OnFirebaseInit += (_, _) => heard.Add($"cloud {Objects.IsMainThread}");
            VostrelRemote.OnRemoteConfig += (_, _) => heard.Add($"values {Objects.IsMainThread}");
        });
        // Loading the first scene again must not start the services a second time: each event is
        // heard once, and a single GameInit is left.
        SceneDirector.Load(0);
        player.Wait(2);

        Assert.Equal(["social True", "cloud True", "values True"], heard);
        Assert.True(Assert.Single(SceneDirector.FindAll<GameInit>()).Started);
        Assert.DoesNotContain(player.Logged, entry => entry.Level >= LogLevel.Error);
    }

    /// <summary>
    /// Remote version 1 is not older than the build, and 0 is. The latter marks a build not yet
    /// released, which turns on verbose logs, developer mode and the push topic.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void A_build_newer_than_the_remote_version_starts_the_cloud_for_a_developer(int version, bool developer)
    {
        using var player = Start(Profile.Empty.WithRemote($$"""{"version": {{version}}}"""));
        // The version sent is fetched in the first run and decides how the cloud starts in the
        // second.
        player.Restart();
        Assert.Equal(developer, Device.Cloud.LogsVerbosely);
        Assert.Equal(developer, Device.RemoteConfig.IsDeveloperMode);
        Assert.Equal(developer, ((LocalPushMessaging)Device.Push).Topics.Contains("dev/remote"));
    }

    [Fact]
    public void Without_the_cloud_the_game_starts_all_the_same_and_nobody_can_sign_in()
    {
        using var player = Start(
            Profile.Empty.WithRemote("""{"key": 1}"""),
            () => Device.Cloud = new LocalCloud { Status = CloudStatus.Unavailable });

        Assert.True(player.HasLogged("Could not resolve all Firebase dependencies: Unavailable"));
        Assert.True(player.HasLogged("Firebase Configuration: False"));
        Assert.False(VostrelRemote.HasValue("key"));
        // The failure arrives in the returned task, wrapped in an AggregateException, so the
        // message is read from the inner one.
        Assert.Equal("Firebase not ready", VostrelAuth.SignInAnonymouslyAsync().Exception?.InnerException?.Message);
        Assert.True(VostrelAds.Rewarded.IsReady);
    }

    [Fact]
    public void Sign_in_gets_ready_with_the_cloud_and_keeps_its_user_but_never_a_token()
    {
        using var player = Start(beforeStart: () => Device.Cloud = new LocalCloud { Delay = TimeSpan.FromSeconds(5) });
        int changes = 0;
        VostrelAuth.IdTokenChanged += (_, _) => changes++;
        Assert.False(VostrelAuth.IsReady);
        player.Wait(5);
        // Becoming ready counts as one token change even though nobody is signed in.
        Assert.Equal((true, 1, null), (VostrelAuth.IsReady, changes, VostrelAuth.CurrentUser));

        var user = Await(VostrelAuth.SignInAnonymouslyAsync());
        string token = Await(user.TokenAsync(false));
        Assert.Equal(token, Await(user.TokenAsync(false)));
        Assert.NotEqual(token, Await(user.TokenAsync(true)));
        // The three changes are getting ready, signing in and the forced refresh. Asking without
        // force returns the same token and announces nothing.
        Assert.Equal(3, changes);

        player.Restart();
        player.Wait(5);
        // The user survives a restart, so something is saved. The checks after this make sure that
        // the token is neither in the log nor in the data files.
        Assert.Equal(user.UserId, VostrelAuth.CurrentUser?.UserId);
        Assert.False(player.HasLogged(token));
        Assert.DoesNotContain(Directory.GetFiles(player.DataDirectory), file => File.ReadAllText(file).Contains(token));

        // Blocking on the task would stop the thread that has to finish it, so the player is run
        // until a continuation has come back on the main thread. Result is read only then and
        // returns at once.
        T Await<T>(Task<T> task)
        {
            bool onMain = false;
            task.ContinueOnMain(_ => onMain = Objects.IsMainThread);
            player.WaitUntil(() => onMain);
            return task.Result;
        }
    }

    /// <summary>
    /// The cloud takes a second, so its hook comes after the scene has settled, and it comes on
    /// failure too. The second load repeats the scene hook alone, without another init or settled.
    /// </summary>
    [Theory]
    [InlineData(CloudStatus.Available, "init, scene Test, settled, cloud True, scene Test")]
    [InlineData(CloudStatus.Unavailable, "init, scene Test, settled, cloud False, scene Test")]
    public void The_hooks_come_on_the_main_thread_in_their_order(CloudStatus status, string expected)
    {
        List<string> heard = [];
        var setup = Setup.Bare(() => [new SceneObject("Start").With(new HookedInit(heard))]) with
        {
            BeforeStart = () => Device.Cloud = new LocalCloud { Status = status, Delay = TimeSpan.FromSeconds(1) },
        };
        using var player = Player.Start(setup);
        player.Wait(2);
        SceneDirector.Load(0);
        player.Wait(1);
        Assert.Equal(expected, string.Join(", ", heard));
    }

    sealed class HookedInit(List<string> heard) : GameInit
    {
        protected override void OnInit() => Hear("init");

        protected override void OnSettled() => Hear("settled");

        protected override void OnFirebase(bool success) => Hear($"cloud {success}");

        protected override void OnNewScene(Scene scene, LoadMode mode) => Hear($"scene {scene.Name}");

        /// <summary>
        /// A hook on the wrong thread leaves a different text, so the comparison of the whole list
        /// also checks the threads.
        /// </summary>
        void Hear(string hook) => heard.Add(Objects.IsMainThread ? hook : $"{hook} off the main thread");
    }

    /// <summary>
    /// Of three attempts, one failure leads to a second run that succeeds. With nine failures the
    /// third run's exception comes out, and since no retry follows it, there are warnings for 3 and
    /// 2 but none for 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, null, "3")]
    [InlineData(9, 3, "run 3", "3 2")]
    public async Task Attempts_retry_until_one_succeeds_or_none_is_left(int failures, int expectedRuns, string? error, string warned)
    {
        using var player = Player.Start(Setup.Bare());
        int runs = 0;
        // The counter goes up before the comparison, so a failing run is counted and its number is
        // in the message.
        var task = Tasks.Attempts(() => ++runs <= failures ? throw new IOException($"run {runs}") : runs, 3);

        Assert.Equal(error, (await Record.ExceptionAsync(() => task))?.Message);
        Assert.Equal(expectedRuns, runs);
        Assert.Equal(warned.Split(' ').Select(left => $"Task failed. Retrying {left}..."), player.Logged.Select(entry => entry.Message));
    }
}
