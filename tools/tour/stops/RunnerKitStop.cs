/*
 * Plays the runner kit through in one sitting, from the menu through its lives to the restart, the
 * completed challenge, an ad, the high score and sharing. Nothing is reset in between, so each
 * picture depends on the steps before it.
 */
namespace Drovanite.Tools;

/// <summary>The runner kit, from its first menu to the one after a restart.</summary>
sealed class RunnerKitStop : IStop
{
    public void Visit(Tour tour)
    {
        var player = tour.Start(RunnerScene.Setup);
        Shoot("menu", 0.5);
        player.Tap("Menu/Play");
        Shoot("hint", 0.5);
        player.Tap("Hint");
        Shoot("road", 1.3);
        Shoot("next-life", 1.5);
        for (int lives = 2; lives > 0; lives--)
        {
            // Runs twice, and each round continues the run and plays one more life.
            player.Tap("Keep Playing");
            player.PlayLife();
        }

        Shoot("run-over", 0.2);
        player.Tap("Restart");
        Shoot("ladder", 1.5);
        player.WaitUntil(() => player.Sees("Challenge Complete"));
        Shoot("challenge-complete", 0.6);
        player.WaitUntil(() => Device.Dialogs.Current is HouseAd, seconds: 20);
        player.WatchAd();
        Shoot("high-score", 1);
        player.Tap("Camera");
        Shoot("share", 0.5);

        void Shoot(string picture, double after)
        {
            player.Wait(after);
            tour.Shoot("runner-kit-" + picture);
        }
    }
}
