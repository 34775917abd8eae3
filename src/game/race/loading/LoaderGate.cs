namespace Scenic;

/// <summary>Closed while a scene loads. It has no opinion when there is no loader.</summary>
public sealed class LoaderGate : ActiveGate
{
    public override bool? Check() => !LoadingScene.Instance?.IsLoading;

    public override void Register(ActiveManager manager)
    {
        base.Register(manager);
        LoadingScene.Instance?.OnLoading += OnLoading;
    }

    public override void Unregister() => LoadingScene.Instance?.OnLoading -= OnLoading;

    void OnLoading(object? sender, bool loading) => RequestCheck();
}
