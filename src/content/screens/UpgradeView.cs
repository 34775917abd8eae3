/*
 * Builds the upgrade button and the store that it opens. UpgradeStore gets the transform to put
 * rows in and a template that makes them from Row. Each row passes its texts, icon, price button
 * and state signs to a StoreUpgrade, which also hears how a purchase went.
 */
using Game.Screens.Upgrades;

namespace Drovanite.Content;

/// <summary>The store of track upgrades and discounts, and its button.</summary>
public static class UpgradeView
{
    public static SceneObject Button() =>
        GarageButtons.Menu("Upgrades", Icons.Wrench, GaragePlaces.Upgrades).Opens(GameStates.State.UpgradeShop).Taught("upgrades");

    public static SceneObject Screen()
    {
        var list = Ui.ScrollList(Ui.ContentHeight, out var rows, Ui.Heading("Yours for good", "Your highest level counts"));
        // Each showing starts at the top of the list.
        list.Add(new OnShown(() => list.Require<ScrollView>().Offset = 0));
        return Ui.Screen(GameStates.State.UpgradeShop, "Upgrades", list)
            .With(new UpgradeScreen(), new UpgradeStore { list = rows.Transform, template = new(Row) });
    }

    static SceneObject Row()
    {
        // The owned sign, the padlock and the price button are all centred about 164 from the
        // right edge, as in 62 plus half of 206, or 24 plus half of 280. Move one and the others
        // should follow.
        var owned = new SceneObject(
            "Owned",
            Ui.Icon(Icons.Check, 54).AtLeft(0),
            Ui.Label("Owned", 38, 150, Theme.Income).AtRight(0)).Sized(206, 60).AtRight(62);
        // The veil fills the card and is solid, so a tap on a locked row brings up the
        // explanation.
        var locked = Ui.Group("Locked", Ui.Box(Theme.Well.WithAlpha(0.5f)).Fill(), Ui.Icon(Icons.Lock, 72).AtRight(128))
            .Solid().Explains(() => "Buy the levels before this one first");
        var card = Ui.Card(
            "Upgrade",
            184,
            Ui.Light(Theme.Ad.WithAlpha(0.45f), 180, 180).AtLeft(8),
            Ui.Icon(null, 104).AtLeft(46, 22).Keep(out Image icon),
            Ui.Label("", 36, 140, Theme.Gold).AtLeft(28, -54).Keep(out Text percent),
            Ui.Label("", 46, 420, align: TextAlign.Left).AtLeft(192, 28).Keep(out Text title),
            Ui.Caption("", 420, 30, align: TextAlign.Left).AtLeft(192, -30).Keep(out Text description),
            owned,
            locked,
            Ui.PriceButton(new Price(MoneyAssets.Wrenches, 0), out var pay, 280, 104).AtRight(24, 4));
        var row = new StoreUpgrade
        {
            wrenches = pay,
            owned = owned,
            locked = locked,
            titleText = title,
            descriptionText = description,
            percentText = percent,
            icon = icon,
        };
        // The button exists before the row component that holds it, so the two results are
        // connected only once both are made.
        pay.OnSuccess.Add(row.OnPurchase);
        pay.OnFailure.Add(row.OnPurchaseFail);
        return card.With(row);
    }
}
