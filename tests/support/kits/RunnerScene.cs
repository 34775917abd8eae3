/*
 * Builds a playable crate-jumping game from a few world objects and three canvases, and gives
 * tests two ways to play it. Build makes the crate and the runner with their colliders, the views
 * that CrateJumper moves on the road canvas, and the screens. Each screen is tied by ShownIn to
 * one play state, and a run goes from Menu through Loading, where the hint is, to Playing and
 * Finished. PlayLife and PlayAllLives follow that path by tapping objects by name, so renaming
 * Play, Hint, Jump or Keep Playing breaks them.
 */
using Audio;
using Drovanite.Content;
using Runner.Audio;
using Runner.Challenges;
using Runner.Progression;
using Standard.Menu;
using Util.UI;
using State = Vostrel.PlayStates.State;

namespace Drovanite.Support;

/// <summary>A small runner with the kit's main menu, end of run and challenge ladder, and the older audio components.</summary>
public static partial class RunnerScene
{
    public const string SocialAddress = "https://social.example/crate-hop";

    /// <summary>
    /// The road and the share picture use the same design, so the car in the picture is the one
    /// that was driven.
    /// </summary>
    const int CarDesign = 18;

    public static Setup Setup
    {
        get
        {
            var setup = Setup.InPlaceOfGarage(Build);
            // The lambda calls the Assets of the setup from before the copy, not itself, and adds
            // the ladder to what that returns.
            return setup with { App = setup.App with { Assets = () => [.. setup.App.Assets(), Ladder()] } };
        }
    }

    /// <summary>From the hint: plays one life, jumping that many crates and hitting the next.</summary>
    public static void PlayLife(this Player player, int jumps = 0)
    {
        var runner = SceneDirector.Find<CrateJumper>()!;
        player.Tap("Hint");
        for (int i = 0; i < jumps; i++)
        {
            // At 20 units a second a crate 10 away arrives in 0.5 s, just past the middle of a 0.9
            // s jump, when the runner is almost at full height.
            player.WaitUntil(() => runner.Ahead is > 0 and < 10);
            player.Tap("Jump");
            // Waits for the crate to pass and start again from 42. Otherwise the next turn could
            // find this same crate still in range and count it twice.
            player.WaitUntil(() => runner.Ahead > 10);
        }

        player.WaitUntil(() => PlayStates.Instance.State == State.Finished);
        player.Wait(0.3);
    }

    /// <summary>From the menu: plays until no life is left.</summary>
    public static void PlayAllLives(this Player player)
    {
        player.Tap("Menu/Play");
        // PlayLife runs before each test of Lives. If that reads 2, 1 and then 0, three lives are
        // played and Keep Playing is tapped twice.
        for (player.PlayLife(); SessionController.Instance.Lives > 0; player.PlayLife()) player.Tap("Keep Playing");
    }

    /// <summary>
    /// CrateJumper adds 100 points a second, so a score of 700 is seven seconds of play.
    /// </summary>
    static ChallengeSettings Ladder() => new()
    {
        Name = "Challenge Settings",
        Challenges =
        [
            new() { Id = "first", Score = 100, Reward = 250 },
            new() { Id = "second", Score = 200, Reward = 600 },
            new() { Id = "third", Score = 700, Reward = 1500 },
            new() { Id = "fourth", Score = 2000, Reward = 5000 },
        ],
    };

    static IEnumerable<SceneObject> Build()
    {
        // The crate and the runner meet in the world, while their views on the canvas are only
        // drawn. CrateJumper sets the crate's position every frame, so the 50 holds only until its
        // first. ColliderTag has to match the Tag given to the runner below.
        var crate = new SceneObject("Crate").Moved(0, 0, 50).With(
            new BoxCollider(Vector3.One) { IsTrigger = true },
            new PlayOnCollision { IsTrigger = true, Repeatable = true, ColliderTag = "Player", Clip = Clips.Wreck });
        var crateView = Ui.Stand(CrateModel.Build(0).Root, 90, yaw: 20, pitch: 12).At(0, 0);
        var carView = Ui.Stand(CarModel.Build(CarDesign), 150, yaw: 0, pitch: 14).At(0, 0);
        var runner = new CrateJumper(crate.Transform, carView.Transform, crateView.Transform);
        var flights = Ui.Group("Flights");
        // Made ahead of the list because the menu needs its zone, yet placed after the end of run
        // among the screens.
        var share = ShareScreen(out var zone);
        return
        [
            new SceneObject("Registration").With(new ActiveEventSystem { IsRoot = true }, new SessionController()),
            new SceneObject("Runner") { Tag = "Player" }.With(new BoxCollider(new(1, 1, 3)) { IsTrigger = true }, runner),
            new SceneObject("Mixer").With(new AudioSystem { Mixer = Assets.Find<AudioMixer>()! }),
            crate,
            Sound(),
            Canvas.Create(
                "Road",
                CanvasOrder.Scene,
                Ui.Group("Backdrop").With(new Image(SunsetBackdrop.Picture) { Stretch = true }),
                crateView,
                new SceneObject("Car", Ui.Light(Theme.Highlight.WithAlpha(0.6f), 620, 300).At(0, -30), carView).At(0, -445)),
            Canvas.Create("Screens", CanvasOrder.Screens, Menu(zone), Hint(), Hud(runner), EndOfRun(flights.Transform), share, Options()),
            Canvas.Create("Purse", CanvasOrder.Purse, Purse.Balance(MoneyAssets.Cash, CashPlace), flights),
        ];
    }

    /// <summary>
    /// The balance and the target of the flying coins share this place, so that the coins end at
    /// the balance.
    /// </summary>
    static Vector2 CashPlace => new(820, 84);

    /// <summary>The music is muted by its helper, and the effects by the mixer.</summary>
    static SceneObject Sound()
    {
        var music = new SceneObject("Music").With(
            new AudioSource { Clip = Clips.RaceLoop, Loop = true, PlayOnAwake = true },
            new AudioHelper { AudioType = AudioType.Music });
        var jump = new AudioSource { Clip = Clips.LaneChange, Output = SmartSfx.Sfx };
        return new SceneObject("Sound", music, new SceneObject("Jump Sound").With(jump))
            .With(new AudioSource { Output = SmartSfx.Sfx }, new SfxOneShot(), new RunnerSfx { Jump = jump });
    }

    static SceneObject Menu(ScreenshotZone zone)
    {
        var track = Track(out var meter);
        var menu = new MainMenu { Track = meter, SocialAddress = SocialAddress };
        var logo = new SceneObject(
            "Logo",
            Ui.Label("Crate Hop", 170, 960, Theme.Gold).At(0, 30),
            Ui.Sentence("How far can you get on three lives?", 900, 1, 42).At(0, -110));
        var best = new HighScore { ScreenshotZone = zone, Text = Ui.Label("", 170, 620, Theme.Gold).At(0, -20).Require<Text>() };
        var score = new SceneObject(
            "High Score",
            best.Text.SceneObject,
            Ui.Label("High score", 56, 600).At(0, 116),
            Ui.SquareButton("Camera", Icons.Share, Theme.Ad).At(400, -20).OnClick(best.Click_Camera)).With(best);
        return Ui.Group(
            "Menu",
            new SceneObject("Logo Area", logo, score).At(0, 620).With(new LogoArea { Logo = logo, HighScore = best }),
            track.At(0, -644),
            Ui.Row(
                Ui.SquareButton("Options", Icons.Gear, Theme.Neutral, 148).With(new StateButton<State> { state = State.Options }),
                Ui.TextButton("Play", Theme.Confirm, 584, 140).OnClick(menu.Click_Play),
                Ui.SquareButton("Social", Icons.Friends, Theme.Neutral, 148).OnClick(menu.Click_Social)).At(0, -842))
            .With(menu).ShownIn(State.Menu);
    }

    /// <summary>
    /// Each call builds a new card with a meter of its own; the menu and the end of run have one
    /// each.
    /// </summary>
    static SceneObject Track(out ScoreTrackMeter meter)
    {
        var marker = Ui.Icon(Icons.Star, 68).Named("Marker");
        // Two empty objects, 20 in from the ends of the bar, are the limits the meter gets for its
        // marker.
        var (start, end) = (new SceneObject("Start").AtLeft(20), new SceneObject("End").AtRight(20));
        var card = Ui.Card(
            "Challenge",
            210,
            Ui.Slab(Theme.Ad, 84, 80, 28).Named("Number").AtLeft(36, 44).Holding(Ui.Label("", 46, 70).Keep(out Text number)),
            Ui.Label("Challenge", 46, 300, align: TextAlign.Left).AtLeft(140, 46),
            Ui.Label("", 50, 300, Theme.Gold, TextAlign.Right).Named("Prize").AtRight(40, 46).Keep(out Text reward),
            Ui.Bar(Theme.Highlight, 700, 40, out var fill).AtLeft(40, -48).Holding(start, end, marker),
            Ui.Label("", 42, 130, align: TextAlign.Right).Named("Percent").AtRight(40, -48).Keep(out Text percent));
        meter = new ScoreTrackMeter
        {
            Moto = marker.Transform,
            Bar = fill,
            CurrentIndex = number,
            Percent = percent,
            Reward = reward,
            MinEdge = start.Transform,
            MaxEdge = end.Transform,
            Smoothing = 9,
        };
        return card.With(meter);
    }

    static SceneObject Hint() => Ui.Group(
        "Hint",
        Ui.Label("Tap to jump the crates", 72, 960).At(0, 600),
        Ui.Showcase(Icons.Hand, 170).At(0, -780).With(new Bob(16, 1)))
        .Solid().With(new Button(), new StateButton<State> { state = State.Playing }).ShownIn(State.Loading);

    /// <summary>
    /// The whole group takes the tap, not just the label. A tap in mid-air does nothing, as
    /// CrateJumper.Jump returns until the last jump is over.
    /// </summary>
    static SceneObject Hud(CrateJumper runner) => Ui.Group(
        "Jump",
        Ui.Label("", 150, 800).Named("Distance").At(0, 620).With(new TextAmountLerping(), new ScoreMeter()))
        .Solid().With(new Button()).OnClick(runner.Jump).ShownIn(State.Playing);

    static SceneObject ShareScreen(out ScreenshotZone zone)
    {
        var score = Ui.Label("", 150, 800, Theme.Gold).Named("Score").At(0, 190);
        zone = new ScreenshotZone { ScoreText = score.Require<Text>() };
        return Ui.Panel(
            "Share",
            Close(),
            Ui.Card(
                "Picture",
                760,
                Ui.Label("My Crate Hop score", 48, 800).At(0, 310),
                score,
                Ui.Turntable(CarModel.Build(CarDesign), 112).At(0, -215)),
            Ui.IconButton(Icons.Share, "Send", Theme.Confirm).OnClick(() => Objects.StartRoutine(Screenshots.ShareScreenshotSimple())))
            .With(zone).ShownIn(State.Share);
    }

    static SceneObject Options()
    {
        var panel = Ui.Panel(
            "Options", Close(), Ui.Switch(Icons.Sound, "Sound", out var sound), Ui.Switch(Icons.Music, "Music", out var music));
        (sound.Toggled, music.Toggled) = (AudioManager.Instance.SoundEnabled, AudioManager.Instance.MusicEnabled);
        // The handlers are added after the switches have their first values, so setting those
        // can't write the settings back.
        sound.OnChanged += (_, on) => AudioSystem.Instance.SoundEnabled = on;
        music.OnChanged += (_, on) => AudioManager.Instance.MusicEnabled = on;
        return panel.With(new OptionsMenu()).ShownIn(State.Options);
    }

    /// <summary>
    /// It pops the current state rather than naming the next, so the same button serves both Share
    /// and Options.
    /// </summary>
    static SceneObject Close() => Ui.CloseButton().With(new StateButton<State> { popStateInstead = true });
}
