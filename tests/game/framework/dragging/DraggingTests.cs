/*
 * Checks the course of a drag from a DragSource to a DragTarget. The test class is itself the
 * source's delegate: its answers decide whether a drag begins and which target accepts it, and
 * _heard records the ending. The public OnDragEnd event adds "notice" to the same list, so the
 * order of the two can be checked.
 */
namespace Drovanite.Tests;

public sealed class DraggingTests : IDragDelegate, IDisposable
{
    readonly List<string> _heard = [];
    readonly DragSource _source;
    readonly Player _player;
    bool _mayBegin = true;

    public DraggingTests()
    {
        _source = new DragSource { DragDelegate = this };
        _player = Stage.Start(() =>
        [
            Stage.Box("Source", 0, _source),
            Stage.Box("Bin", 200, new DragTarget { dragTag = "trash" }),
            Stage.Box("Refused", -200, new DragTarget { dragTag = "refused" }),
            Stage.Box("Floor", 400),
        ]);
        // Subscribed after the start, when the scene has made the instance.
        Dragging.Instance.OnDragEnd += (_, _) => _heard.Add("notice");
    }

    [Theory]
    [InlineData("Bin", "end on trash")]
    [InlineData("Refused", "end on ")]
    [InlineData("Floor", "end on ")]
    public void A_drag_ends_on_the_accepted_target_under_the_pointer(string to, string ending)
    {
        _player.Drag("Source", to);
        Assert.Equal([ending, "notice"], _heard);
        Assert.Null(DragSource.Current);
        Assert.Null(DragTarget.Current);
    }

    [Fact]
    public void A_refused_drag_never_ends()
    {
        _mayBegin = false;
        _player.Drag("Source", "Bin");
        Assert.Empty(_heard);
    }

    [Fact]
    public void Only_the_delegate_hears_of_a_cancelled_drag()
    {
        _player.Press(_player.Aim("Source"));
        _player.Slide(_player.Aim("Bin"));
        _source.CancelDrag();
        // The pointer is over the bin, but the drag is already over, so letting go adds neither a
        // second ending nor a notice.
        _player.Release();
        Assert.Equal(["end on "], _heard);
    }

    public void Dispose() => _player.Dispose();

    bool IDragDelegate.OnDragBegin(DragSource source, PointerEvent pointer) => _mayBegin;

    void IDragDelegate.OnDrag(DragSource source, PointerEvent pointer) { }

    bool IDragDelegate.OnDragEnter(DragSource source, DragTarget target, PointerEvent pointer) => target.dragTag != "refused";

    bool IDragDelegate.OnDragExit(DragSource source, DragTarget target, PointerEvent pointer) => true;

    bool IDragDelegate.OnDragEnd(DragSource source, DragTarget? target, PointerEvent? pointer)
    {
        _heard.Add($"end on {target?.dragTag}");
        return true;
    }
}
