/*
 * Tests each small widget alone on an otherwise plain stage. The shared player, currency and money
 * are fields, and xUnit builds a new instance for every test, so balances start afresh each time
 * and Dispose ends the game. Most tests place a widget with Rig or Label, change what it watches,
 * let a step or some time pass, and read the result.
 */
namespace Drovanite.Tests;

/// <summary>The small widgets that none of the game's scenes holds.</summary>
public sealed class SpareWidgetTests : IDisposable
{
    readonly Player _player = Stage.Start(null, VersionResource.Create(new("Test", "test", "2.3.1", 47)));
    readonly Currency _coins = new() { Name = "Coins", ColorSprite = Icons.Coin };
    readonly BigMoney _gold = new() { Id = "gold", sprite = Icons.Crown };

    /// <summary>
    /// Field initialisers run before this body, so the stage is already up when the two assets are
    /// loaded.
    /// </summary>
    public SpareWidgetTests() => Assets.Load(_coins, _gold);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Texts_show_the_version_a_copy_and_a_fresh_pick()
    {
        var pick = Label(new TextOptions { options = ["Go", "Drive"] });
        var copy = Label(new CopyText { text = pick });
        HashSet<string> copied = [];
        // Each hide and show makes the widget pick again, and the step lets the copy follow. If
        // picks are even and independent, thirty rounds miss one of the two words about once in
        // 500 million runs.
        for (int i = 0; i < 30; i++)
        {
            pick.SceneObject.SetActive(false);
            pick.SceneObject.SetActive(true);
            _player.Step();
            copied.Add(copy.Value);
        }

        Assert.Equal(["Drive", "Go"], copied.Order());
        // With no options the refresh writes an empty text; with refreshOnEnabled off nothing is
        // written and "unset" remains.
        Assert.Equal(("", "unset"), (Label(new TextOptions()).Value, Label(new TextOptions { refreshOnEnabled = false }).Value));
        Component[] versions = [new VersionCode(), new VersionName(), new VersionNameAndCode()];
        Assert.Equal(["47", "2.3.1", "2.3.1 (47)"], versions.Select(writer => Label(writer).Value));
    }

    [Fact]
    public void A_single_lob_stages_its_amount_and_the_counter_shows_it_on_landing()
    {
        var counter = Label(new CurrencyCounter { Currency = _coins });
        var lobber = new Lobber { ProjectileTemplate = new(() => new("Coin")), From = counter.Transform, To = counter.Transform };
        Rig.Place(lobber);

        Objects.StartRoutine(lobber.LobCurrencySingle(_coins, 12500, new LobberExtensions.LobOptions { StageOnly = true }));
        _player.Step(3);
        // The coins count in the total at once, while the counter holds back the staged 12,500
        // until the coin lands.
        Assert.Equal(("x0", (UInt128)12500), (counter.Value, _coins.Total()));
        _player.Wait(1);
        Assert.Equal(("x12500", (UInt128)12500), (counter.Value, _coins.Total()));

        // The text object can still be read after its scene object is destroyed. A counter that
        // kept listening would turn it into x12501 on the next Add.
        counter.SceneObject.Destroy();
        _player.Step();
        _coins.Add(1);
        Assert.Equal("x12500", counter.Value);
    }

    [Fact]
    public void Money_icons_refresh_with_the_balance_even_while_hidden()
    {
        Image coin = new(), crown = new();
        var canvas = Rig.Show(
            new SceneObject("Coin").With(coin, new CurrencyIcon { Currency = _coins }),
            new SceneObject("Crown").With(crown, new BigMoneyIcon { money = _gold }));
        Assert.Equal((Icons.Coin, Icons.Crown), (coin.Sprite, crown.Sprite));

        canvas.SetActive(false);
        // Both sprites change before the balances do, so the refresh set off by Add has something
        // new to show.
        _coins.ColorSprite = _gold.sprite = Icons.Star;
        _coins.Add(1);
        _gold.Add(1);
        Assert.Equal((Icons.Star, Icons.Star), (coin.Sprite, crown.Sprite));
    }

    [Fact]
    public void A_shader_swap_leaves_the_shared_material_alone_and_can_be_undone()
    {
        var shared = new Material(Shader.Unlit);
        var swap = new ShaderSwap { swap = Shader.Silhouette };
        Rig.Place(new MeshRenderer(new Mesh([]), shared), swap);

        swap.Swapped = true;
        // The renderer must be working on a material of its own, since the shared one still reads
        // Unlit during the swap.
        Assert.Equal((true, Shader.Silhouette, Shader.Unlit), (swap.Swapped, swap.CurrentShader, shared.Shader));
        swap.Swapped = false;
        Assert.Equal((false, Shader.Unlit), (swap.Swapped, swap.CurrentShader));
    }

    [Fact]
    public void The_pointer_passes_through_the_faint_rim_of_an_image_with_a_threshold()
    {
        var glow = Rig.Box("Glow", 200, 200).With(new Image(new Glow()) { BlocksPointer = true }, new AlphaThreshold());
        Rig.Show(glow);

        // Both points lie inside the 200-wide box, whose half width is 100, so the rectangle alone
        // would accept either. Only the fading image makes 70 a hit and 90 a miss.
        Assert.Same(glow, HitTest.At(Display.Bounds.Center + new Vector2(70, 0)));
        Assert.Null(HitTest.At(Display.Bounds.Center + new Vector2(90, 0)));
    }

    [Fact]
    public void Followers_keep_up_with_what_they_follow()
    {
        var knob = Rig.Box("Knob", 40, 40).AtLeft(100);
        var fill = Rig.Box("Fill", 10, 40).AtLeft(30).With(new FillFollow { Follow = knob.Transform, Offset = 20 });
        Rig.Show(Rig.Box("Track", 600, 40, default, fill, knob));
        var target = Rig.Place().Transform;
        var eye = Rig.Place(new Physic.LookAt { target = target }).Transform;
        _player.Step();

        knob.AtLeft(300);
        target.Position = new(5, 0, 0);
        _player.Step();

        // The fill's own place and width are overwritten: it runs from 0 to the knob's 300 plus
        // the offset of 20.
        Assert.Equal((0, 320), (fill.Transform.OffsetMin.X, fill.Transform.Size.X));
        // The target has moved along X, so the eye's forward axis, Z, must now point along X.
        Rig.AssertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, eye.Rotation));
    }

    [Fact]
    public void A_backdrop_inside_the_safe_area_still_covers_the_screen()
    {
        // Unequal margins of 80 and 100 would reveal swapped edges or a frame that is merely
        // centred.
        Display.SafeArea = Rect.Between(new(0, 80), new(Display.Width, Display.Height - 100));
        var backdrop = Ui.Group("Backdrop").With(new IgnoreSafeArea());
        var contents = Ui.Group("Contents", backdrop);
        Rig.Show(Ui.Group("Frame", contents).With(new Frame { Contents = contents.Transform }));
        _player.Step(2);

        Assert.Equal(Display.SafeArea, contents.Transform.WorldRect);
        // The backdrop is a child of the shrunken contents, so it has to reach beyond its parent
        // on both edges.
        Assert.Equal(Display.Bounds, backdrop.Transform.WorldRect);
    }

    [Fact]
    public void Ellipses_grow_to_three_dots_and_start_over()
    {
        var text = Label(new AnimateEllipses());
        List<string> shown = [text.Value];
        // Waits for each change instead of a fixed time, so the test doesn't depend on the pace.
        // Five texts make one full cycle.
        while (shown.Count < 5)
        {
            _player.WaitUntil(() => text.Value != shown[^1]);
            shown.Add(text.Value);
        }

        Assert.Equal(["unset", "unset.", "unset..", "unset...", "unset"], shown);
    }

    [Fact]
    public void The_debugging_aids_outline_a_box_and_ask_for_depth()
    {
        var (drawer, camera) = (new Physic.BoxDrawer(), new Camera());
        SceneDirector.Active.Place(new SceneObject("Box").With(new BoxCollider(new(2, 4, 6), Vector3.Zero), drawer));
        SceneDirector.Active.Place(new SceneObject("Eye").With(camera, new DepthCamera()));
        _player.Step();

        // A 2 by 4 by 6 box around the origin reaches 1, 2 and 3 each way, which gives these
        // corners.
        Assert.Equal((new Vector3(-1, 2, -3), new Vector3(1, 2, -3)), drawer.Lines[0]);
        // Twelve edges: two faces of alternating 2 and 4, then the four edges of length 6 that
        // join them.
        Assert.Equal([2, 4, 2, 4, 2, 4, 2, 4, 6, 6, 6, 6], drawer.Lines.Select(line => Vector3.Distance(line.From, line.To)));
        Assert.True(camera.KeepsDepthTexture);
    }

    /// <summary>
    /// Puts the writer beside a Text on one object and returns that text. The starting "unset" lets
    /// a test tell untouched from written as empty.
    /// </summary>
    static Text Label(Component writer)
    {
        var text = new Text("unset");
        Rig.Show(new SceneObject("Label").With(text, writer));
        return text;
    }
}
