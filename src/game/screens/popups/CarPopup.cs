namespace Game.Screens;

/// <summary>A popup that presents cars with an animation. It is its type's instance even while it is hidden.</summary>
public abstract class CarPopup<T> : Controller<T> where T : CarPopup<T>
{
    [Bind] protected Animator _animator = null!;

    public override void Register()
    {
        base.Register();
        this.Bind();
    }
}
