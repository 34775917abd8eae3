namespace Drovanite.Content;

/// <summary>Tells the player why something they tried did nothing.</summary>
public static class Refusals
{
    public static void Say(string reason)
    {
        SfxOneShot.Instance.OrNull()?.Play(Clips.Refusal);
        Device.Dialogs.Toast(reason);
    }

    /// <summary>Answers a tap on the object with the reason, if there is one when the press begins.</summary>
    public static SceneObject Explains(this SceneObject item, Func<string?> reason) => item.With(new Explanation(reason));

    sealed class Explanation(Func<string?> reason) : Component, IPointerDown, IPointerClick
    {
        string? _reason;

        // By the time of the click, a button beside this may have spent the last of the money.
        public void OnPointerDown(PointerEvent pointer) => _reason = reason();

        public void OnPointerClick(PointerEvent pointer)
        {
            if (_reason is not null) Say(_reason);
        }
    }
}
