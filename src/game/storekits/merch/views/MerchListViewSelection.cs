namespace Merch;

/// <summary>A tab that switches its list between the group that the list began with and the tab's own.</summary>
public sealed class MerchListViewSelection : Component, IPointerClick
{
    public required MerchListView List;
    public required MerchGroup Group;

    /// <summary>Shown while the list is on the tab's group.</summary>
    public SceneObject? Selection;

    /// <summary>Worn by the tab's image while the tab can't be used. All that a flat image takes of a material is its colour.</summary>
    public Material? UnavailableMaterial;

    Color _defaultColor;
    MerchGroup? _default;
    MerchGroup? _selected;
    Image? _image;
    Button? _button;
    Animator? _animator;
    bool _enabled = true;

    public void Execute()
    {
        if (_enabled) List.SetGroup(List.Group == Group ? _default : Group);
    }

    public void RefreshSelection()
    {
        Selection?.SetActive(Group == _selected);
        _animator?.SetBool("Selected", _selected is not null);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // A button hears the same click, and switching twice would undo it.
        if (_button is null) Execute();
    }

    protected override void OnWake()
    {
        (_image, _button, _animator) = (Get<Image>(), Get<Button>(), Get<Animator>());
        _default = _selected = List.Group;
        _defaultColor = _image?.Color ?? Color.White;
        if (Group.Properties.Sprite is { } sprite) _image?.Sprite = sprite;
        List.OnSetGroup.Add(OnSetGroup);
        MerchSystem.Instance.OnChange += OnSystemChange;
        _button?.OnClick.Add(Execute);
        RefreshSelection();
        RefreshUsable();
    }

    protected override void OnDestroyed()
    {
        List.OnSetGroup.Remove(OnSetGroup);
        MerchSystem.Instance.OnChange -= OnSystemChange;
    }

    void OnSetGroup(MerchGroup? group)
    {
        _selected = group;
        RefreshSelection();
    }

    void OnSystemChange(object? sender, EventArgs args) => RefreshUsable();

    /// <summary>The player can't move on from an item of the first group that they are only trying on.</summary>
    void RefreshUsable()
    {
        var merch = MerchSystem.Instance;
        _enabled = List.Group != _default || merch.Selected is not { } item || merch.IsAcquired(item);
        _image?.Color = _enabled || UnavailableMaterial is null ? _defaultColor : UnavailableMaterial.GetColor("_MultColor");
        _button?.Interactable = _enabled;
    }
}
