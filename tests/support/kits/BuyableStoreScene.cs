/*
 * Sets up a test store with goods of its own: Catalogues makes three managers with their buyables,
 * and Content builds the scene that shows them. The scene finds the managers by id and reads
 * Charms.Buyables while it is being built, so the catalogues have to be there first. A showroom
 * displays what is equipped, two gated tabs hold shelves of listings, and a row of buttons pays
 * out gems.
 */
using Buyables;
using Drovanite.Content;
using Game.Screens.Gems;
using Physic;

namespace Drovanite.Support;

/// <summary>A store with every view of the buyable kit: charms and crates on its first tab, cars on its second.</summary>
public static class BuyableStoreScene
{
    public static Setup Setup => KitScene.Stage(Catalogues, "Buyables", Content);

    /// <summary>
    /// Looked up at each read and not kept, because every call of Catalogues makes new managers.
    /// </summary>
    public static BuyableManager Charms => BuyableManager.GetManager("charms");
    public static BuyableManager Crates => BuyableManager.GetManager("crates");
    public static BuyableManager Cars => BuyableManager.GetManager("cars");

    static IEnumerable<Asset> Catalogues()
    {
        // One tag object for Bolt and Moon, the same that the showroom's lid asks for. Only Bolt
        // brings a material with it.
        var glow = new BuyableTag();
        Buyable[] charms =
        [
            Item("Star", 2, item => item.Icon = Icons.Star),
            Item(
                "Bolt",
                3,
                item => (item.Icon, item.Tag, item.Material) = (Icons.Bolt, glow, Materials.Tinted(Shader.FlatColor, Theme.Gold))),
            Item("Moon", 1500, item => (item.Icon, item.Tag) = (Icons.Moon, glow)),
            Item("Crown", 1, item => (item.Icon, item.Unlockable) = (Icons.Crown, true)),
        ];
        Buyable[] crates = [Crate("Wood", 0, Icons.Crate), Crate("Steel", 1, Icons.Wrench), Crate("Royal", 2, Icons.Cup)];
        Buyable[] cars = [Car("Runabout", 0), Car("Coupe", 5), Car("Racer", 18)];
        // These two cost nothing and are marked as granted and equipped from the start. No charm
        // is marked so.
        foreach (var first in new[] { crates[0], cars[0] }) (first.InitialGrant, first.InitialEquip) = (true, true);
        return
        [
            new BuyableManager { Id = "charms", Buyables = charms },
            new BuyableManager { Id = "crates", SingleEquip = true, Buyables = crates },
            new BuyableManager { Id = "cars", SingleEquip = true, Buyables = cars },
        ];
    }

    /// <summary>
    /// The id is the title in lower case, so titles within a catalogue must differ by more than
    /// case. The dress action runs last and can override what is set here. Gems must not be
    /// negative, as the price is unsigned.
    /// </summary>
    static Buyable Item(string title, int gems, Action<Buyable> dress)
    {
        var item = new Buyable { Id = title.ToLowerInvariant(), Title = title, Currency = MoneyAssets.Gems, Price = (ulong)gems };
        dress(item);
        return item;
    }

    /// <summary>
    /// The palette also sets the price: Royal, with palette 2, costs 4 * 2 = 8 gems.
    /// </summary>
    static Buyable Crate(string title, int palette, Sprite icon) =>
        Item(
            title,
            4 * palette,
            item => (item.Icon, item.Mesh, item.Texture) = (icon, CrateModel.Build().Body.Mesh, CrateModel.Palettes[palette]));

    /// <summary>
    /// The model number doubles as the price, so Racer is model 18 for 18 gems. The car is not
    /// built here but when the template's function is called.
    /// </summary>
    static Buyable Car(string title, int model) =>
        Item(title, model, item => item.Template = new(() => CarModel.Build(model).With(new ShowCar())));

    static IEnumerable<SceneObject> Content()
    {
        var store = new StoreController { Currency = MoneyAssets.Gems };
        var badge = Ui.Dot().Named("New Stuff").Gated(new NewStuffGate { Manager = Cars, Currency = MoneyAssets.Gems });
        // Only the Owned shelf is given a query, and that alone makes Collection build it for
        // picking.
        var owned = new BuyableQueryUi { QueryAcquired = true, Acquired = true };
        return
        [
            Showroom(),
            Ui.TextButton("Other tab", Theme.Ad, height: 96).Holding(badge).With(store).OnClick(store.Click_StoreTab),
            Tab(StoreStates.State.First, Collection("Charms", Charms, IconListing), Collection("Crates", Crates, MeshListing)),
            Tab(StoreStates.State.Second, Collection("Cars", Cars, CarListing), Collection("Owned", Cars, PickListing, owned)),
            Rewards(),
        ];
    }

    static SceneObject Tab(StoreStates.State tab, params SceneObject[] shelves) =>
        Ui.Column(shelves).Hidden().With(new ActiveManager(), new StoreStateGate { States = [tab] });

    static SceneObject Showroom()
    {
        var crate = CrateModel.Build();
        crate.Body.SceneObject.Named("Painted Body").Add(new EquippedTexture { Manager = Crates });
        // Index 1 is Bolt, so the order of the charms in Catalogues matters here: Star or Crown in
        // that place would give no tag.
        crate.Lid.SceneObject.Named("Glowing Lid").Add(new EquippedMaterial { Manager = Charms, Tag = Charms.Buyables[1].Tag });
        var car = new SceneObject("Car Spot").With(new EquippedChild { Manager = Cars, ShowRoomMode = true, SpawnName = "Shown Car" });
        return Ui.Card(
            "Showroom",
            300,
            Ui.Parked(car, 80).At(-190, -40),
            Ui.Parked(crate.Root, 60).At(160, -60),
            Ui.Icon(null, 100).Named("Crate Icon").At(360, -60).With(new EquippedIcon { Manager = Crates }),
            Ui.Icon(Icons.Star, 100).Named("Worn Star").At(360, 70).With(new EquippedActive { Buyable = Charms.Buyables[0] }));
    }

    /// <summary>
    /// Without pickFrom this is a shop shelf, with sounds for buying and equipping. With it the
    /// listings can be selected, and those sounds are left out.
    /// </summary>
    static SceneObject Collection(string name, BuyableManager catalogue, Func<SceneObject> listing, BuyableQueryUi? pickFrom = null)
    {
        var shelf = KitScene.Shelf(name);
        return shelf.With(new BuyableCollection
        {
            Container = shelf.Transform,
            Manager = catalogue,
            ListingTemplate = new(() => Titled(listing())),
            Selectable = pickFrom is not null,
            Query = pickFrom ?? new(),
            OnPurchase = pickFrom is null ? Clips.BuyCar : null,
            OnEquip = pickFrom is null ? Clips.Tap : null,
        });
    }

    static SceneObject Titled(SceneObject listing)
    {
        // A template has no title until a buyable is put into it, so the name is set on each
        // update. A test can then look for a listing by a title such as "Coupe".
        listing.Require<BaseBuyableListing>().OnUpdateBuyable.Add(buyable => listing.Name = buyable.Title);
        return listing;
    }

    /// <summary>
    /// The price, the Equip label and the check mark lie over each other below the picture, so they
    /// are readable only one at a time. BuyableListing gets hold of all three.
    /// </summary>
    static SceneObject Listing(SceneObject picture, ListingCompanion companion) => KitScene.Tile(
        picture.At(0, 24),
        Ui.Amount(Icons.Gem, out var price, 36, 170).Named("Price").At(6, -84).As(out var priceTag),
        Ui.Label("Equip", 36, 180).Named("Equip").At(0, -84).As(out var equip),
        Ui.Icon(Icons.Check, 56).Named("Worn").At(0, -84).Keep(out Image check),
        Ui.Outline(Theme.Highlight).As(out var highlight)).With(companion, new BuyableListing
        {
            CoinSection = priceTag,
            CoinText = price,
            Equip = equip,
            Checkmark = check,
            Highlight = highlight,
            BuyParticleTemplate = new(() => Effects.Sparks(Theme.Gold).With(new StandardParticle()).Hidden()),
        });

    static SceneObject IconListing() => Listing(Ui.Icon(null, 130).Keep(out Image icon), new BuyableListing2D { Icon = icon });

    static SceneObject MeshListing()
    {
        // The first car's mesh is only a start: the companion holds this same renderer, and each
        // crate brings a mesh of its own.
        var mesh = new MeshRenderer(CarModel.MeshOf(0));
        return Listing(
            Ui.Stand(Spinner(out var rotation).Moved(0, -0.7f, 0).With(mesh), 52),
            new BuyableListing3D { Mesh = mesh, Rotation = rotation });
    }

    /// <summary>
    /// The spinner is empty here. It is handed over as the parent for a model, which for cars comes
    /// from the buyable's template.
    /// </summary>
    static SceneObject CarListing() =>
        Listing(Ui.Stand(Spinner(out var rotation), 42), new BuyableListingTemplate { Parent = rotation.Transform, Rotation = rotation });

    /// <summary>
    /// Has neither price nor Equip label, and so does without Listing. Its one component takes the
    /// place of both the listing and the companion.
    /// </summary>
    static SceneObject PickListing() => KitScene.Tile(
        Ui.Stand(Spinner(out var rotation), 42),
        Ui.Icon(Icons.Check, 56).Named("Worn").At(0, -84).As(out var worn),
        Ui.Outline(Theme.Title).Named("Picked").As(out var picked))
        .With(
            new BuyableListingTemplateNg { Parent = rotation.Transform, Rotation = rotation, EquippedUI = [worn], SelectedUI = [picked] });

    static SceneObject Spinner(out ConstantRotation rotation) =>
        new SceneObject("Model").With(rotation = new() { Velocity = new(0, 40, 0) });

    static SceneObject Rewards()
    {
        // The lobber's target is an empty object held by the first button, which has no lobber
        // itself. Gems from the other two fly to it.
        var balance = new SceneObject("Landing").At(400, 1400);
        var lobber = new Lobber { ProjectileTemplate = new(() => Ui.Icon(Icons.Gem, 64)), To = balance.Transform };
        var gift = Ui.TextButton("Gift", Theme.Confirm, 280);
        // A click on Gift calls this handler directly with an offer made on the spot, so no
        // purchase has to come first.
        var handler = gift.Add(new PurchaseRewardHandler { Reward = new(MoneyAssets.Gems, 7), Lobber = lobber, From = gift.Transform });
        return Ui.Row(
            Reward("Watch For 5", 5, null).Holding(balance),
            Reward("Watch For 50", 50, lobber),
            gift.OnClick(() => handler.OnPurchaseSuccess(new ShopOffer("gift")))).With(lobber);
    }

    /// <summary>
    /// The lobber may be null, as it is for the reward of 5, so that both kinds of button are on
    /// show.
    /// </summary>
    static SceneObject Reward(string name, ulong gems, Lobber? lobber)
    {
        var button = Ui.IconButton(Icons.Play, "", Theme.Ad, 280).Named(name).Keep(out Text amount).Holding(Ui.Dot().As(out var glow));
        return button.With(
            new CanvasGroup(),
            new RewardButton
            {
                Currency = MoneyAssets.Gems,
                Amount = gems,
                AmountText = amount,
                Glow = glow,
                OptionalLobber = lobber,
                LobberOrigin = button.Transform,
            });
    }

    /// <summary>In a store a car stands on its spot, and not at the world's origin.</summary>
    sealed class ShowCar : StoreListable
    {
        /// <summary>
        /// Zero is local, so the car ends up exactly at its parent: the showroom's spot or a
        /// listing's spinner.
        /// </summary>
        public override void ConfigureForStore(Buyable buyable, bool showGear) =>
            (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

        public override void ConfigureForPlay(Buyable buyable) { }
    }
}
