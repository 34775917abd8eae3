namespace Game.Screens;

/// <summary>One banner's panel. Its animation must end by calling <see cref="Exit"/>, or no other banner shows.</summary>
public sealed class BigWordsScreen : Component
{
    public Text? cashText;

    public void Exit()
    {
        // Hidden first, so that the same banner starts afresh when it is next in the queue.
        SceneObject.SetActive(false);
        BigWordsState.Instance.ResetState();
    }

    protected override void OnEnabled()
    {
        SfxSettings.Instance.bigWord.Play();
        cashText?.Value = "+$" + BigWordsController.CashAmount.CashFormat();
    }
}

public sealed class BigWordsStateGate : StateGate<BigWordsState.State>;

public sealed record BigWordsTreatment(Sprite? title, Sprite? icon);
