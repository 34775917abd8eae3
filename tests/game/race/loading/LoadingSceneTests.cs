/*
 * Runs the loading screen in an app of three scenes: the game's own first scene and two made by
 * Doors, whose buttons switch to build index 2 with activation held back or not. The tests tap a
 * door, look at the screen partway through the load, then check which scene is left.
 */
using Scenic;

namespace Drovanite.Tests;

public class LoadingSceneTests
{
    static readonly Setup ThreeScenes = new()
    {
        App = DrovaniteApp.Definition with { Scenes = [DrovaniteApp.Definition.Scenes[0], new("One", Doors), new("Two", Doors)] },
    };

    [Theory]
    [InlineData("To two", true)]
    [InlineData("To two, held back", false)]
    public void A_scene_loads_behind_the_loading_screen_and_its_gates_open_at_the_end(string door, bool wakesEarly)
    {
        using var player = Player.Start(ThreeScenes);
        player.Tap(door);
        // At 0.3 seconds the load is still under way. Scene 2's button may show by then if
        // activation is not held back, but it must not take taps, and the gated object stays
        // hidden in both cases.
        player.Wait(0.3);
        Assert.Equal((wakesEarly, false, false), (player.Sees("To two"), player.CanTap("To two"), player.Sees("Gated")));

        player.WaitForScene(2);
        Assert.True(player.Sees("Gated"));
        Assert.Null(LoadingScene.Instance);
    }

    [Fact]
    public void A_load_during_a_load_starts_over_and_an_unknown_name_leads_to_the_first_scene()
    {
        using var player = Player.Start(ThreeScenes);
        player.Tap("To two, held back");
        player.Wait(0.2);
        // Starts before the first load has ended, so scene 2 must not remain loaded beside "One".
        LoadingScene.Load("Nowhere", preventActivation: false);
        player.Wait(1);
        Assert.Equal("One", Assert.Single(SceneDirector.Loaded).Name);
    }

    static IEnumerable<SceneObject> Doors() =>
    [
        new SceneObject("Registration").With(new ActiveEventSystem { IsRoot = true }),
        Canvas.Create("Canvas", 0,
            Stage.Box("To two", 0, new Button(), new SwitchSceneButton { buildIndex = 2 }),
            Stage.Box("To two, held back", 200, new Button(), new SwitchSceneButton { buildIndex = 2, preventActivation = true }),
            new SceneObject("Gated").With(new ActiveManager(), new LoaderGate())),
    ];
}
