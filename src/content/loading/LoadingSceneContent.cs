/*
 * Lists the objects of the loading scene: start-up, the controllers for money, offers, goals and
 * ads, the dialog host, the loader and the title picture. Build puts them together from components
 * and from the builders of other classes.
 */
using Game.Logic.Ads;
using Game.Logic.Goals;
using Game.Screens.Gems;
using Scenic;

namespace Drovanite.Content;

/// <summary>Scene 0, which every change of scene passes through. It also brings the objects that last for the whole run.</summary>
public static class LoadingSceneContent
{
    /// <summary>
    /// Each call makes new objects, and Assets.FindAll runs during the call, so AlwaysLoaded gets
    /// the assets found at that moment.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Start-up").With(new MyGameInit()),
        new SceneObject("Attribution").With(new VostrelTenjin()),
        new SceneObject("State Machines").With(new StateMachineObject()),
        MoneyAssets.Controller(),
        new SceneObject("Offers").With(new GemPurchaseListener()),
        new SceneObject("Goals").With(new GoalController()),
        new SceneObject("Interstitials").With(new MergeAdController()),
        DialogHost.Build(),
        new SceneObject(AlwaysLoaded.ObjectName).With(new AlwaysLoaded { Load = Assets.FindAll<AlwaysLoadedAsset>() }),
        new SceneObject("Registration").With(new ActiveEventSystem { IsRoot = true }),
        new SceneObject("Loader").With(new LoadingScene { loadTime = 0.4f }),
        LoadingScreen.Build(),
    ];
}
