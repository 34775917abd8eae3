/*
 * Moves a ball into a wall, away and back again, and compares the sounds heard with what
 * PlayOnCollision's settings allow. A bare scene holds the ball, the one-shot pool and the wall.
 */
using Audio;

namespace Drovanite.Tests;

public class PlayOnCollisionTests
{
    /// <summary>
    /// A touch counts when the ball's trigger flag equals the wanted mode and the tag is empty or
    /// matches "Ball". Without repeating, the first of the two touches is the last to sound.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "", 1)]
    [InlineData(true, false, false, "Ball", 2)]
    [InlineData(true, true, true, "", 2)]
    [InlineData(true, true, false, "", 0)]
    [InlineData(true, false, true, "", 0)]
    [InlineData(true, false, false, "Player", 0)]
    public void Two_touches_sound_as_the_settings_say(bool repeatable, bool triggerMode, bool ballIsTrigger, string tag, int times)
    {
        var ball = new SceneObject("Ball") { Tag = "Ball" }.With(new BoxCollider(Vector3.One) { IsTrigger = ballIsTrigger });
        ball.Transform.Position = new Vector3(5, 0, 0);
        using var player = Player.Start(Setup.Bare(() =>
        [
            ball,
            new SceneObject("Pool").With(new AudioSource(), new SfxOneShot()),
            new SceneObject("Wall").With(
                new BoxCollider(Vector3.One),
                new AudioSource { Clip = Clips.Wreck },
                new PlayOnCollision { Repeatable = repeatable, IsTrigger = triggerMode, ColliderTag = tag, Clip = Clips.Coin }),
        ]));
        var ear = new Ear();

        // The ball starts at 5, clear of the wall, so 0, 5, 0 makes two separate touches.
        foreach (int x in new[] { 0, 5, 0 })
        {
            ball.Transform.Position = new Vector3(x, 0, 0);
            player.Step(2);
        }

        // An accepted touch plays the wall's own source first and the component's clip second.
        Assert.Equal(Enumerable.Repeat<string[]>(["Wreck", "Coin"], times).SelectMany(names => names), ear.Heard);
    }
}
