namespace Game.Screens;

/// <summary>A check mark that the button on the same object switches on and off.</summary>
public sealed class Toggle : Component
{
    public required Image Checkmark;

    public event EventHandler<bool>? OnChanged;

    public bool Toggled
    {
        get => Checkmark.SceneObject.IsActive;
        set
        {
            if (value == Toggled) return;
            Checkmark.SceneObject.SetActive(value);
            OnChanged?.Invoke(this, value);
        }
    }

    protected override void OnWake() => Require<Button>().OnClick.Add(() => Toggled = !Toggled);
}
