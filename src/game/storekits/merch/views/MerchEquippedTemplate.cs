namespace Merch;

/// <summary>Spawns the template of a group's equipped item, or of the one that is being tried on.</summary>
public sealed class MerchEquippedTemplate : EquippedSpawner<MerchItem>
{
    public required MerchGroup Group;

    /// <summary>Shows the selected item while that is one of the group's.</summary>
    public bool ShowSelected;

    public MerchDisplayConfig Config;
    public Shader? UnownedShader;

    /// <summary>The scale in a storefront while the equipped item is shown for want of a selected one.</summary>
    public float ScaleOnGear = 1;

    public MerchItem? Item => Shown;
    public override Template? Template => Item?.Properties.Template;

    static MerchSystem Merch => MerchSystem.Instance;

    public override void Refresh()
    {
        bool tryingOn = ShowSelected && Merch.Selected?.Group == Group;
        Swap(tryingOn ? Merch.Selected : Merch.GetEquippedSingle(Group));
        Transform.LocalScale = new(!tryingOn && Item is not null && Config.Mode == DisplayMode.Storefront ? ScaleOnGear : 1);
        if (Item is { } item) Equipped?.Get<MerchDisplay>()?.MerchConfigure(item, ConfigFor(item));
        NotifyRefresh();
    }

    protected override void OnEnabled()
    {
        Refresh();
        Merch.OnChange += OnChange;
    }

    protected override void OnDisabled() => Merch.OnChange -= OnChange;

    MerchDisplayConfig ConfigFor(MerchItem item) =>
        Merch.IsAcquired(item) ? Config : Config with { OverrideShader = UnownedShader ?? Config.OverrideShader };
}
