/*
 * Compares the device's current dialog with the drawn one late in each frame, and on a change
 * fades the old view out and has DialogViews build the next. Toasts come by event instead and keep
 * a view of their own.
 */
namespace Drovanite.Content;

/// <summary>Draws the device's dialogs and toasts, over everything and across changes of scene.</summary>
public sealed class DialogHost : Permanent<DialogHost>
{
    const float ExitSeconds = 0.12f;
    const float ToastSeconds = 2.5f;

    readonly SceneObject _dialogs = Ui.Group("Dialog");
    Dialog? _shown;
    SceneObject? _view;
    SceneObject? _toast;

    public static SceneObject Build()
    {
        var host = new DialogHost();
        return Canvas.Create("Dialogs", CanvasOrder.Dialogs, host._dialogs).With(host);
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (Valid) Device.Dialogs.Toasted += ShowToast;
    }

    protected override void OnLateFrame()
    {
        var current = Device.Dialogs.Current;
        if (current == _shown || !Valid) return;
        // A house ad may have made the canvas opaque, so the next dialog starts from see-through
        // again.
        Require<Canvas>().IsOpaque = false;
        FadeAway(_view);
        _shown = current;
        _view = current is null ? null : _dialogs.AddChild(DialogViews.Of(current));
    }

    static void FadeAway(SceneObject? view)
    {
        if (!view.Exists()) return;
        var group = view.Get<CanvasGroup>() ?? view.Add(new CanvasGroup());
        // A view on its way out must not take taps meant for the next one.
        group.BlocksPointer = false;
        group.FadeTo(0, ExitSeconds).OnComplete(view.Destroy);
    }

    void ShowToast(string message)
    {
        FadeAway(_toast);
        // The timer holds on to its own toast, since _toast may be a newer one 2.5 seconds later.
        var toast = _toast = SceneObject.AddChild(DialogViews.Toast(message));
        CallAfter(ToastSeconds, () => FadeAway(toast));
    }
}
