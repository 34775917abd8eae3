/*
 * Presents a tutorial step in two phases run by Ftui. PreHandle animates the change from the guide
 * on screen, and Handle, after the step's delay, sets the final text, portrait and visibility.
 * Both write the same values during a swap, which is harmless because setting them again changes
 * nothing.
 */
namespace Game.Tutorial;

/// <summary>The guide and the speech bubble.</summary>
public sealed class FtuiCharacter : Component
{
    public const string ExitTrigger = "Exit";
    public const string PulseTrigger = "Pulse";
    public const string EnterTrigger = "Enter";

    const float SwapSeconds = 0.8f;
    const float MoveSeconds = 0.3f;

    public required FtuiAvatarImage avatar;
    public Transform? textParent;
    public required Text text;

    /// <summary>Shown when the step awaits no action.</summary>
    public required SceneObject dismiss;

    [Bind] Animator _animator = null!;

    public IEnumerator PreHandle(FtuiStep step)
    {
        // A hidden guide has nothing to animate away; Handle will activate it.
        if (!SceneObject.IsActiveInHierarchy) yield break;
        if (!step.character.enabled)
        {
            yield return Finish();
        }
        else if (step.character.avatar == avatar.avatar)
        {
            // The same guide only pulses here, and its new text waits for Handle.
            _animator.SetTrigger(PulseTrigger);
        }
        else
        {
            _animator.SetTrigger(ExitTrigger);
            // Lets the exit play before portrait and text change; a full swap takes 0.8 + 0.3 =
            // 1.1 seconds.
            yield return Wait.Seconds(SwapSeconds);
            avatar.Set(step.character.avatar);
            text.Value = step.character.text;
            _animator.SetTrigger(EnterTrigger);
            yield return Wait.Seconds(MoveSeconds);
        }
    }

    public void Handle(FtuiStep step)
    {
        SceneObject.SetActive(step.character.enabled);
        if (!step.character.enabled) return;
        text.Value = step.character.text;
        avatar.Set(step.character.avatar);
        dismiss.SetActive(!step.AwaitsAction);
    }

    /// <summary>
    /// Plays the exit only. Deactivating the object is left to Handle or to the end of the sequence
    /// in Ftui.
    /// </summary>
    public IEnumerator Finish()
    {
        if (!SceneObject.IsActiveInHierarchy) yield break;
        _animator.SetTrigger(ExitTrigger);
        yield return Wait.Seconds(MoveSeconds);
    }

    protected override void OnWake() => BindUtils.Bind(this);
}
