/*
 * Sends pointer input through a simulated player and checks which button, if any, hears a click or
 * a drag. Buttons made by the helper and the draggable component write to one shared list, so the
 * expected values fix the order of events as well as their number. The test framework makes a new
 * instance of the class for each case, so the list starts empty.
 */
namespace Drovanite.Tests;

public class PointerTests
{
    static readonly Vector2 Middle = Display.Bounds.Center;

    readonly List<string> _heard = [];

    [Fact]
    public void Every_click_in_one_frame_arrives()
    {
        using var player = Rig.Empty();
        Rig.Show(Button("Buy"));
        // Even turns press and odd ones release, so 200 events make 100 clicks, all posted before
        // the single step.
        for (int i = 0; i < 200; i++) Input.Post(new(i % 2 == 0 ? InputKind.PointerDown : InputKind.PointerUp, Middle, 0));
        player.Step();
        Assert.Equal(100, _heard.Count);
    }

    [Theory]
    [InlineData("nothing", "Front")]
    [InlineData("hidden", "Back")]
    [InlineData("see-through", "Back")]
    [InlineData("masked", "Back")]
    [InlineData("higher canvas", "Above")]
    [InlineData("not interactable", null)]
    [InlineData("input off", null)]
    public void A_click_goes_to_the_frontmost_graphic_that_takes_it(string change, string? expected)
    {
        using var player = Rig.Empty();
        // The group is 10 wide but its button is 100, so the tap 30 off the middle hits Front
        // outside the group's own rectangle. That is why a mask on the group lets the click
        // through to Back.
        var group = Rig.Box("Group", 10, 10, default, Button("Front"));
        Rig.Show(Button("Back"), group);
        switch (change)
        {
            case "hidden": group.SetActive(false); break;
            case "see-through": group.Add(new CanvasGroup { BlocksPointer = false }); break;
            case "masked": group.Add(new Mask()); break;
            case "higher canvas": Rig.Place(Canvas.Create("Top", 1, Button("Above"))); break;
            case "not interactable": group.Add(new CanvasGroup { Interactable = false }); break;
            case "input off": Input.CanvasEnabled = false; break;
        }

        player.Tap(Middle + new Vector2(30));
        // SingleOrDefault gives null when nobody heard the click and throws when two did. The null
        // cases also show that a group that is not interactable still keeps the click from Back.
        Assert.Equal(expected, _heard.SingleOrDefault());
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_in_a_pause_is_no_click()
    {
        using var player = Rig.Empty();
        var button = Rig.Show(Button("Buy")).GetInChildren<Button>()!;
        player.Drag(Middle, Middle + new Vector2(300));

        player.Press(Middle);
        Assert.True(button.IsPressed && button.IsHovered);
        player.Minimise(TimeSpan.Zero);
        Assert.False(button.IsPressed);
        player.Release();

        Assert.Empty(_heard);
    }

    /// <summary>
    /// The button reaches 50 from its middle, so all three drags end on it and only the distance
    /// decides: 5 is a click, 25 is a drag with a click after its end, and 45 is a drag alone.
    /// </summary>
    [Theory]
    [InlineData(5, "Pad")]
    [InlineData(25, "begin end Pad")]
    [InlineData(45, "begin end")]
    public void A_slip_on_something_draggable_still_clicks_and_a_real_drag_does_not(float distance, string expected)
    {
        using var player = Rig.Empty();
        Rig.Show(Button("Pad").With(new Draggable(_heard)));
        player.Drag(Middle, Middle + new Vector2(distance, 0));
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void A_drag_ends_even_when_its_object_was_hidden_on_the_way()
    {
        using var player = Rig.Empty();
        var canvas = Rig.Show(Button("Pad").With(new Draggable(_heard)));
        player.Press(Middle);
        // The slide has to begin the drag while the canvas is still shown; otherwise there would
        // be no drag left to end.
        player.Slide(Vector2.Zero);
        canvas.SetActive(false);
        player.Release();
        Assert.Equal(["begin", "end"], _heard);
    }

    SceneObject Button(string name)
    {
        var box = Rig.Box(name, 100, 100).With(new HitArea());
        box.Add(new Button()).OnClick.Add(() => _heard.Add(name));
        return box;
    }

    sealed class Draggable(List<string> heard) : Component, IPointerDrag
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");
        /// <summary>
        /// Moves are not noted, so the expected lists don't depend on how many of them a drag
        /// reports.
        /// </summary>
        public void OnDrag(PointerEvent pointer) { }
        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}
