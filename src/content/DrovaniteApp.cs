/*
 * Declares the product and gives the engine a definition of four scenes, the assets and two
 * start-up hooks. The asset list and the hooks are passed as methods, so their bodies run when
 * they are called and not while this class is being set up.
 */
using Game.Logic.Leveling;

namespace Drovanite.Content;

/// <summary>The whole game as the engine takes it: its scenes, its assets and its start-up hooks.</summary>
public static class DrovaniteApp
{
    /// <summary>
    /// Stays above Definition: static fields are set in the order they are written, and Definition
    /// takes this one.
    /// </summary>
    public static readonly Product Product = new("Drovanite", "ltd.vostrel.drovanite", "1.0.0", 1);

    /// <summary>
    /// A scene's number is its place in this list, counted from zero, so Splash has to stay fourth
    /// for SplashScene.Number, 3, to load it.
    /// </summary>
    public static readonly AppDefinition Definition = new(Product,
    [
        new("Loading", LoadingSceneContent.Build),
        new("Garage", GarageScene.Build),
        new("Night Drive", RaceScene.Build),
        new("Splash", SplashScene.Build),
    ])
    {
        Assets = CreateAssets,
        BeforeFirstScene = BeforeFirstScene,
        AfterFirstScene = AfterFirstScene,
        StoredForms = new Dictionary<string, Func<object, bool>>([.. MoneyAssets.StoredForms, EconomyAssets.StoredForm]),
    };

    /// <summary>In the order they are enabled.</summary>
    static IEnumerable<Asset> CreateAssets() =>
    [
        VersionResource.Create(Product),
        .. StateMachineAssets.Create(),
        .. SoundAssets.Create(),
        .. AdAssets.Create(),
        .. EngagementAssets.Create(),
        .. MoneyAssets.Create(),
        .. EconomyAssets.Create(),
        .. Lessons.Create(),
        OfferAssets.Create(),
        .. RaceAssets.Create(),
        .. RankAssets.Create(),
    ];

    static void BeforeFirstScene()
    {
        SceneDirector.Persistent.Place(new SceneObject("Log Report").With(new Gestures(), new GestureReport()));
        Storage.Prefs.CreateObject();
        LevelSettings.InitStatic();
        Assets.Load(QuestAssets.Create());
    }

    static void AfterFirstScene()
    {
        SoundAssets.AfterFirstScene();
        CarModel.Prepare();
        VostrelAds.OnSceneLoad();
        SplashScene.OpenIfNeeded();
    }
}
