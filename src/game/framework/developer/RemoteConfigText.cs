namespace Vostrel;

/// <summary>Shows one remote value just as the service has it: no "_debug" key, no forced value.</summary>
public sealed class RemoteConfigText : Component
{
    public required string Key;

    [Bind] Text _text = null!;

    protected override void OnWake() => this.Bind();

    protected override void OnFrame() => _text.Value = $"{Key}: {VostrelRemote.GetValue(Key, forceProd: true).Text}";
}
