/*
 * Numbers the pads under padsParent on waking, then lists the free ones anew in each frame.
 * Waiting crates are seated first, and the timed dropper gets only what is left. Both draw on the
 * same list, from which Take removes a pad, so one frame does not hand out a pad twice.
 */
using Plugins.Collections;

namespace Game;

/// <summary>The grid of pads. It gives waiting crates their pads and drops the timed crate.</summary>
public sealed class Garage : Component
{
    public required Transform padsParent;
    public required Transform dragSurface;

    readonly List<GaragePad> _availablePads = [];
    IBoxDropper _dropper = null!;

    public GaragePad[] Pads { get; private set; } = [];
    public int PadsAvailable => _availablePads.Count;

    public GaragePad GetPad(int index) => Pads[index];

    public GaragePad? AcquirePad() => Array.Find(Pads, pad => pad.Available);

    public void SetUnlockedPads(uint count, uint purchasable)
    {
        foreach (var pad in Pads)
        {
            // With a count of 4 and 2 purchasable, pads 0 to 3 are open, 4 and 5 are shown locked,
            // and the rest are hidden.
            pad.SetLocked(pad.index >= count);
            pad.SceneObject.SetActive(pad.index < count + purchasable);
        }
    }

    protected override void OnWake()
    {
        int milliseconds = int.CreateSaturating(Math.Round(TravelerSettings.Active.boxInterval * 1000.0));
        _dropper = new TimedBoxDropper(TimeSpan.FromMilliseconds(milliseconds));
        Pads = padsParent.SceneObject.GetAllInChildren<GaragePad>(includeInactive: true);
        foreach (var (index, pad) in Pads.Index())
            (pad.index, pad.garage, pad.SceneObject.Name, pad.ftuiTag) = (index, this, $"Pad {index}", $"pad_{index}");
    }

    protected override void OnFrame()
    {
        _availablePads.Clear();
        foreach (var pad in Pads)
            if (pad.Available) _availablePads.Add(pad);
        PlaceWaitingCrates();
        DropTimedCrate();
    }

    void PlaceWaitingCrates()
    {
        // Each pass uses up a free pad, so the loop ends even while crates still wait.
        while (PadsAvailable > 0 && TravelController.Json.boxes.Find(static box => box.pad == JsonBox.Waiting) is { } box)
        {
            Take(_availablePads[0]).SetBox(box);
            TravelController.Save();
        }
    }

    void DropTimedCrate()
    {
        // Checked before the dropper is asked, so that a drop it yields has a pad to land on.
        if (PadsAvailable == 0 || Ftui.IsRunning || !Ftui.CheckMilestone(FtuiMilestone.Basic)) return;
        if (_dropper.AcquireDrop() is { } box) TravelController.SpawnBox(box, Take(_availablePads.Random()!));
    }

    GaragePad Take(GaragePad pad)
    {
        _availablePads.Remove(pad);
        return pad;
    }
}
