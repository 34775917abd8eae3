/*
 * Shows the sprite of a BigMoney, read on enabling and at each spendable change. It listens from
 * waking to destruction, so disabling doesn't end the updates.
 */
namespace Currencies;

public sealed class BigMoneyIcon : Component
{
    public required BigMoney money;

    [Bind] Image _image = null!;

    protected override void OnWake()
    {
        this.Bind();
        money.OnSpendableChanged += OnChanged;
    }

    protected override void OnEnabled() => _image.Sprite = money.Sprite();

    protected override void OnDestroyed() => money.OnSpendableChanged -= OnChanged;

    void OnChanged(object? sender, IMoney<UInt128> changed) => _image.Sprite = money.Sprite();
}
