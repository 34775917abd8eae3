/*
 * Builds the screen shown when a run is over, and the challenge flow that goes with it. EndOfRun
 * puts together a score card, a challenge track and the buttons, then hands them to a
 * FinishController, which takes the clicks. ChallengeFlow makes two lobbers, one throwing stars
 * from the score to the track's marker, the other throwing coins from the challenge's pop-up to
 * the purse. Their projectiles go into the caller's flights group, which lies outside this screen.
 */
using Drovanite.Content;
using EOL;
using Runner.Challenges;
using Runner.Progression;

namespace Drovanite.Support;

public static partial class RunnerScene
{
    static SceneObject EndOfRun(Transform flights)
    {
        var score = new ScoreMeter();
        var scoreCard = Ui.Card(
            "Score",
            260,
            Ui.Showcase(Icons.Star, 150, Theme.Title).At(-250, 0).As(out var star),
            Ui.Label("", 130, 520, align: TextAlign.Left).AtRight(50).With(new TextAmountLerping(), score),
            Ui.Ribbon("High score!", Theme.Gold).As(out var ribbon));
        var track = Track(out var meter);
        // The flow throws from the star to the track's marker, so the score card and the track
        // must both exist by now.
        var ladder = ChallengeFlow(meter, star.Transform, flights);
        ladder.ScoreLobber.OnLobBegan.Add(score.OnLobBegan);

        // All three faces lie in this one button, and the controller gets each in a list of its
        // own: Respawnable, Continuable and Errorable.
        var keepPlaying = Ui.Button(
            "Keep Playing",
            Theme.Confirm,
            Ui.ContentWidth,
            140,
            Way("Next life", Icons.Bolt, out var lives).As(out var respawn),
            Way("Watch to continue", Icons.Play, out var continues).As(out var watch),
            Ui.Label("No ad right now", 56, 800).Named("No Ad").As(out var noAd));
        var feel = keepPlaying.Require<ButtonFeel>();
        var buttons = Ui.Column(
            keepPlaying,
            Ui.Row(
                Ui.IconButton(Icons.Share, "Share", Theme.Neutral, Ui.HalfWidth).As(out var share),
                Ui.IconButton(Icons.Reset, "Restart", Theme.Ad, Ui.HalfWidth).As(out var restart)).As(out var last));
        var sheet = Ui.Sheet("Run Over", null, scoreCard, track, buttons);
        // In the controller's animator, Restart hides the buttons and Exit shrinks the sheet,
        // quickly at first: at t = 0.5 the ease gives 0.875, which leaves an eighth of the size.
        var finish = new FinishController
        {
            RestartButton = restart,
            ShareButton = last, // With its row, which would otherwise leave a gap.
            KeepPlaying = keepPlaying.Add(new Animator(
                new("Ready", Clip: _ => feel.Color = Theme.Confirm),
                new("Error", 1, _ => feel.Color = Theme.Neutral) { While = "Error", Next = "Ready" })
            { Default = "Ready" }),
            ChallengeHelper = ladder,
            Animator = new(new("Restart", Clip: _ => buttons.SetActive(false)), new("Exit", 0.2f, t => sheet.Scaled(1 - Ease.OutCubic(t)))),
            Respawnable = [respawn],
            Continuable = [watch],
            Errorable = [noAd],
            RespawnCount = lives,
            ContinueCount = continues,
            Score = score,
        };
        keepPlaying.OnClick(finish.Click_KeepPlaying);
        share.OnClick(finish.Click_Share);
        restart.OnClick(finish.Click_Restart);
        // GotHighScore is read when the screen is shown, because the scene is built before any run
        // has been played.
        return Ui.Group("Run Over", Ui.Scrim(), sheet, ladder.ChallengePop)
            .Holding(ladder.ScoreLobber.SceneObject, ladder.ChallengeLobber.SceneObject)
            .With(finish.Animator, ladder, finish, new OnShown(() => ribbon.SetActive(finish.GotHighScore)))
            .ShownIn(PlayStates.State.Finished);
    }

    /// <summary>One face of the button that goes on with the run, and how many times more it can.</summary>
    static SceneObject Way(string text, Sprite icon, out Text count) => Ui.Group(
        text,
        Ui.Icon(icon, 80).AtLeft(36),
        Ui.Label(text, 56, 600),
        Ui.Label("", 56, 110, Theme.Gold).Named("Count").AtRight(30).Keep(out count));

    static ChallengeScreen ChallengeFlow(ScoreTrackMeter meter, Transform star, Transform flights)
    {
        var pop = new SceneObject(
            "Challenge Complete",
            Ui.Sunburst(Theme.Gold, 620),
            Ui.Icon(Icons.Cup, 230).At(0, 20),
            Ui.Label("Challenge complete!", 76, 960, Theme.Gold).At(0, -170)).At(0, 560).With(new Arrival(0.4f)).Hidden();
        // An empty object at the place of the cash balance, which gives the coins a target inside
        // the flights group.
        var purse = flights.SceneObject.AddChild(new SceneObject("Cash Icon").FromTopLeft(CashPlace.X, CashPlace.Y));
        var (points, prize) = (Thrower(Icons.Star, star, meter.Moto!), Thrower(Icons.Coin, pop.Transform, purse.Transform));
        points.Division.ConcreteAmount = true;
        // The reward is paid here, by the amount of the lob that has ended, and saved at once.
        prize.OnLobEnded.Add(lob => MoneyAssets.Cash.Add(lob.Amount).AndSave());
        meter.SceneObject.Add(new Animator(new AnimatorState("Exit", 0.2f, t => meter.SceneObject.Scaled(1 - t))));
        return new ChallengeScreen { ScoreLobber = points, ChallengeLobber = prize, Track = meter, ChallengePop = pop };

        Lobber Thrower(Sprite icon, Transform from, Transform to) => new SceneObject("Lobber").Add(new Lobber
        {
            ProjectileTemplate = new(() => Ui.Icon(icon, 72)),
            From = from,
            To = to,
            Container = flights,
            SfxEnd = Clips.LobEnd,
        });
    }
}
