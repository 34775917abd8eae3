namespace Merch;

public enum DisplayMode { Storefront, Play }

public readonly record struct MerchDisplayConfig(
    DisplayMode Mode, bool ShowGear = false, bool ResetScale = false, Shader? OverrideShader = null);

/// <summary>On an item's template: sets the spawned object up for where it appears.</summary>
public abstract class MerchDisplay : Component
{
    public MerchItem? Item { get; private set; }
    public MerchDisplayConfig Config { get; private set; }

    public void MerchConfigure(MerchItem item, MerchDisplayConfig config)
    {
        (Item, Config) = (item, config);
        OnConfigure();
    }

    protected abstract void OnConfigure();
}
