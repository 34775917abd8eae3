/*
 * Builds rows, columns and a scrolling list, steps a simulated player and compares the resulting
 * rectangles or scroll offsets with numbers worked out by hand. Rectangles are given as left,
 * bottom, width and height, and a box placed without a position is centred on the origin. Layout
 * results are read after a step, since that is when a change is settled.
 */
namespace Drovanite.Tests;

public class LayoutTests
{
    [Fact]
    public void A_row_shares_its_spare_room_and_passes_over_ignored_and_hidden_children()
    {
        using var player = Rig.Empty();
        var (icon, label) = (Rig.Box("Icon", 50, 40), Rig.Box("Label", 0, 20).With(new LayoutElement { Flexible = 1 }));
        var badge = Rig.Box("Badge", 8, 8, new(3, 3)).With(new LayoutElement { Ignore = true });
        Rig.Place(Rig.Box("Row", 400, 100, default, icon, badge, label).With(new RowLayout { Padding = 10, Spacing = 5 }));
        player.Step();
        // The row spans -200 to 200, and its padding leaves 380 from -190. The icon takes 50 and
        // the spacing 5, so the label starts at -135 and gets the remaining 325. The ignored badge
        // keeps its own place around (3, 3).
        Assert.Equal([new(-190, -20, 50, 40), new(-1, -1, 8, 8), new Rect(-135, -10, 325, 20)], Rects(icon, badge, label));

        icon.SetActive(false);
        player.Step();
        // A hidden child gives up its spacing too, so the label gets all 380.
        Assert.Equal(new Rect(-190, -10, 380, 20), label.Transform.WorldRect);
    }

    [Fact]
    public void Nested_layouts_settle_in_the_frame_of_a_change()
    {
        using var player = Rig.Empty();
        var list = new SceneObject("List", Rig.Box("A", 40, 30)).With(new ColumnLayout { Spacing = 10, FitsContent = true });
        var footer = Rig.Box("Footer", 1, 20);
        var column = Rig.Box("Column", 200, 0, default, list, footer).With(new ColumnLayout { FitsContent = true, Stretches = true });
        Rig.Place(column);
        player.Step();

        var second = list.AddChild(Rig.Box("B", 40, 30));
        player.Step();
        // The list is now 30 + 10 + 30 = 70 high and the column 70 + 20 = 90. One step has to
        // carry the inner change to the outer column, or the footer would be placed by the old
        // height. Stretching widens the footer from 1 to 200.
        Assert.Equal([new(-100, -45, 200, 90), new(-20, -25, 40, 30), new Rect(-100, -45, 200, 20)], Rects(column, second, footer));

        second.Destroy();
        player.Step();
        Assert.Equal(50, column.Transform.Size.Y);
    }

    [Fact]
    public void A_flung_list_coasts_without_clicking_and_comes_to_rest_within_its_ends()
    {
        using var player = Rig.Empty(framesPerSecond: 60);
        int clicks = 0;
        var view = ShowList(() => clicks++);
        player.Step();

        player.Drag(new Vector2(540, 800), new Vector2(540, 1000));
        float released = view.Offset;
        player.Wait(0.2);
        Assert.True(view.Offset > released + 100 && ScrollView.AnyMoving);
        player.Wait(3);
        Assert.False(ScrollView.AnyMoving);

        view.Offset = 0;
        player.Drag(new Vector2(540, 1100), new Vector2(540, 100));
        // The pull is 1000 long, yet the offset may pass the start by no more than 240, so the
        // list has to resist. It then springs back to exactly 0.
        Assert.InRange(view.Offset, -240, -1);
        player.Wait(2);
        Assert.Equal((0f, 0), (view.Offset, clicks));
    }

    [Fact]
    public void A_list_follows_the_wheel_and_brings_a_row_into_reach()
    {
        using var player = Rig.Empty(framesPerSecond: 60);
        var view = ShowList(() => { });
        view.ScrollTo(player.Find("Row 10").Transform);
        // No step follows ScrollTo, so the new offset has to show in the rectangles as soon as it
        // returns.
        Assert.Equal(Display.Bounds.Center, player.Find("Row 10").Transform.WorldRect.Center);
        Assert.False(player.CanTap("Row 19"));

        player.TurnWheel(Display.Bounds.Center, -100);
        player.Wait(1);
        // Twenty rows of 100 less the view's 400 leave 1600 as the furthest offset, where the
        // wheel has to stop.
        Assert.Equal(1600, view.Offset);
        Assert.True(player.CanTap("Row 19"));
    }

    static ScrollView ShowList(Action onClick)
    {
        var rows = new SceneObject("Rows").With(new ColumnLayout { FitsContent = true, Stretches = true });
        // The rows have no width of their own; stretching gives them the width of the column,
        // without which no tap could land on them.
        for (int i = 0; i < 20; i++) rows.AddChild(Rig.Box($"Row {i}", 0, 100)).With(new HitArea()).Add(new Button()).OnClick.Add(onClick);
        var view = ScrollView.Create("List", rows);
        view.Transform.Size = new(400, 400);
        Rig.Show(view);
        return view.Require<ScrollView>();
    }

    static Rect[] Rects(params SceneObject[] items) => Array.ConvertAll(items, item => item.Transform.WorldRect);
}
