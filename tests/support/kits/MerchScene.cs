/*
 * Sets up a store with two groups, cars and stickers, and one panel to browse, buy and see them
 * in. KitScene.Stage loads Catalogue before the first scene, and the list, tab and car spot in
 * Content then look the groups up among the loaded assets. The list makes its tiles from Entry,
 * and EntryView fills each from its item. Purchases go through the shared MerchSystem, which holds
 * the selection that the two buttons act on.
 */
using Drovanite.Content;
using Merch;

namespace Drovanite.Support;

/// <summary>A list of cars with a tab for stickers, the selection's buttons, and the car on show.</summary>
public static class MerchScene
{
    public static Setup Setup => KitScene.Stage(Catalogue, "Merchandise", Content);

    /// <summary>
    /// The text is the group's Name in Catalogue, not its lower-case Id, so a group renamed there
    /// must be renamed here too.
    /// </summary>
    public static MerchGroup Cars => Assets.Named<MerchGroup>("Cars");
    public static MerchGroup Stickers => Assets.Named<MerchGroup>("Stickers");

    static MerchSystem Merch => MerchSystem.Instance;

    /// <summary>
    /// Grants carry no price and listings do. Coupe can be had for 6 gems or 400 cash, while Racer
    /// takes gems alone and Bolt cash alone.
    /// </summary>
    static IEnumerable<Asset> Catalogue() =>
    [
        new MerchGroup
        {
            Id = "cars",
            Name = "Cars",
            RequiredEquip = true,
            Lockable = false,
            Grants = [new(Car("Runabout", 0)), new(Car("Pickup", 3))],
            Listings =
            [
                new(Car("Coupe", 5), new(MoneyAssets.Gems, 6), [new(MoneyAssets.Cash, 400)]),
                new(Car("Racer", 18), new(MoneyAssets.Gems, 99)),
            ],
        },
        new MerchGroup
        {
            Id = "stickers",
            Name = "Stickers",
            Properties = { Sprite = Icons.Tag },
            Grants = [new(Sticker("Star", Icons.Star))],
            Listings = [new(Sticker("Bolt", Icons.Bolt), new(MoneyAssets.Cash, 100))],
        },
    ];

    static MerchItem Car(string name, int model) => Item(name, new() { Template = new(() => CarModel.Build(model).With(new ShowCar())) });

    static MerchItem Sticker(string name, Sprite icon) => Item(name, new() { Sprite = icon });

    /// <summary>
    /// The Id comes from the name, "Coupe" giving "coupe", so names must differ by more than case.
    /// </summary>
    static MerchItem Item(string name, MerchProperties properties) =>
        new() { Id = name.ToLowerInvariant(), Name = name, Properties = properties };

    static IEnumerable<SceneObject> Content()
    {
        var shelf = KitScene.Shelf("List");
        // The list lays out its tiles with the shelf's own layout, so the shelf is made first; the
        // tab below then needs the list.
        var list = shelf.Add(new MerchListView
        {
            Group = Cars,
            Content = shelf.Require<Layout>(),
            ItemViewTemplate = new(Entry),
            SuffixTemplate = new(
                () => Ui.Caption("More to collect", 400).Named("Suffix").AtBottom(-56).With(new LayoutElement { Ignore = true })),
        });
        var spot = new SceneObject("Car Spot").With(new MerchEquippedTemplate
        {
            Group = Cars,
            ShowSelected = true,
            SpawnName = "Shown Car",
            UnownedShader = Shader.Silhouette,
            ScaleOnGear = 0.7f,
        });
        return [Ui.Card("Showroom", 480, Ui.Turntable(spot, 120).At(0, -60), Tab(list).OnCorner(84, 84)), shelf, Ui.Space(24), Selection()];
    }

    static SceneObject Tab(MerchListView list)
    {
        var open = Ui.Outline(Theme.Highlight).Named("Open").Fill(-12);
        var dim = Materials.Tinted(Shader.Unlit, Theme.Neutral);
        return Ui.Icon(null, 100).Named("Tab").Holding(open).Solid()
            .With(new Button(), new MerchListViewSelection { List = list, Group = Stickers, Selection = open, UnavailableMaterial = dim });
    }

    /// <summary>
    /// The arguments are evaluated before With is called, so the out variables are set when
    /// MerchSelection receives them. The clicks read Merch.Selected as they happen, and so act on
    /// the item selected at that moment.
    /// </summary>
    static SceneObject Selection() => Ui.Card(
        "Selection",
        170,
        Ui.IconButton(Icons.Gem, "Buy", Theme.Gems).At(-220, 4).As(out var buy)
            .OnClick(() => Merch.AttemptPurchase(Merch.Selected!, MoneyAssets.Gems)),
        Ui.IconButton(Icons.Coin, "Use cash", Theme.Confirm).At(220, 4).As(out var cash)
            .OnClick(() => Merch.AttemptPurchase(Merch.Selected!, MoneyAssets.Cash)),
        Ui.Label("Yours", 52, 400).Named("Yours").At(-220, 0).As(out var yours),
        Ui.Label("Equipped", 52, 400, Theme.Income).Named("Equipped").At(220, 0).As(out var equipped))
        .With(new MerchSelection { Affordable = [buy], Unacquired = [cash], Acquired = [yours], Equipped = [equipped] });

    static SceneObject Entry() => KitScene.Tile(
        Ui.Stand(new SceneObject("Spot").As(out var spot), 40).At(0, 10),
        Ui.Icon(null, 120).At(0, 24).Keep(out Image icon),
        Ui.Label("", 32, 190).At(0, -84).Keep(out Text name),
        Ui.Icon(Icons.Check, 48).Named("Worn").OnCorner(38, 38).As(out var worn),
        Ui.Icon(Icons.Tag, 48).Named("For Sale").OnCorner(38, 38).As(out var forSale),
        Ui.Outline(Theme.Title).Named("Picked").As(out var picked))
        .With(
            new EntryView(spot.Transform, icon, name),
            new MerchItemActivation { Equipped = [worn], Unacquired = [forSale], Selected = [picked] });

    sealed class EntryView(Transform spot, Image icon, Text name) : MerchItemView
    {
        protected override void OnRefresh()
        {
            var item = Result.Item!;
            SceneObject.Name = name.Value = item.Name;
            icon.Sprite = item.Properties.Sprite;
            // Cars have no sprite and stickers no template, so a tile shows either the icon or the
            // model.
            icon.SceneObject.SetActive(icon.Sprite is not null);
            // Without this check, a second refresh would place another model on the same spot.
            if (spot.ChildCount == 0) item.Properties.Template?.Place(spot);
            Require<MerchItemActivation>().SetResult(Result);
        }
    }

    sealed class ShowCar : MerchDisplay
    {
        protected override void OnConfigure()
        {
            // Falling back to Lit also brings a car back from an earlier override.
            foreach (var part in SceneObject.GetAllInChildren<MeshRenderer>()) part.Material.Shader = Config.OverrideShader ?? Shader.Lit;
        }
    }
}
