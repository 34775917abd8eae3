/*
 * Polls the cash rate each frame but rewrites the label only on a change; the null start forces
 * the first write.
 */
namespace Game.Screens;

public sealed class CashPerSecond : Component
{
    [Bind] Text _text = null!;
    ulong? _shown;

    protected override void OnWake() => BindUtils.Bind(this);

    protected override void OnFrame()
    {
        ulong rate = TravelController.Instance.CashPerSecond();
        if (rate != _shown) (_text.Value, _shown) = (rate.CashFormat() + "/sec", rate);
    }
}
