/*
 * Stages a store kit in place of the garage: one canvas with a backdrop, a titled panel around the
 * caller's content, two balances and a reset button. Stage takes the assets and the content as
 * functions, and calls them only from inside the steps it hands to the set-up. Tile and Shelf give
 * that content cells and rows of one height.
 */
using Drovanite.Content;

namespace Drovanite.Support;

/// <summary>What the two store kits' scenes have in common.</summary>
static class KitScene
{
    public const float TileWidth = 214, TileHeight = 250;

    /// <summary>The assets are loaded after the game's own, whose currencies they use, and before the start-up looks for them.</summary>
    public static Setup Stage(Func<IEnumerable<Asset>> assets, string title, Func<IEnumerable<SceneObject>> content)
    {
        var setup = Setup.InPlaceOfGarage(() =>
        [
            new SceneObject("Registration").With(new ActiveEventSystem { IsRoot = true }),
            SoundAssets.SceneSound(SfxSettings.Instance.musicIdle),
            Canvas.Create(
                "Kit",
                CanvasOrder.Scene,
                Ui.Group("Backdrop").With(new Image(Backdrops.Celebration) { Stretch = true }),
                Ui.Panel(title, null, content()),
                Purse.Balance(MoneyAssets.Cash, new(540, 62)),
                Purse.Balance(MoneyAssets.Gems, GaragePlaces.Gems),
                Ui.TextButton("Reset", Theme.Attention, 200, 88).FromTopLeft(140, 70).With(new ResetButton())),
        ]);
        // A sum of delegates runs in order, so assets() is called after the steps already there.
        return setup with { App = setup.App with { BeforeFirstScene = setup.App.BeforeFirstScene + (() => Assets.Load(assets())) } };
    }

    public static SceneObject Tile(params IEnumerable<SceneObject> content) =>
        Ui.Button("Tile", Theme.Neutral, TileWidth, TileHeight, content);

    public static SceneObject Shelf(string name) =>
        new SceneObject(name).Sized(Ui.ContentWidth, TileHeight).With(new RowLayout { Spacing = Ui.Gap });
}
