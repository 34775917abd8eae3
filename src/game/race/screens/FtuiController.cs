namespace Standard.Ftui;

/// <summary>The race's how-to overlay. It shows one of its hints, and play starts when it goes away.</summary>
public sealed class FtuiController : Controller<FtuiController>
{
    static readonly RunLocal<int> _ftuiIndex = new();

    public required SceneObject[] Ftuis;

    /// <summary>Otherwise the hints take turns, from one race to the next.</summary>
    public bool RandomizeSequence;

    public static void Show() => PlayStates.Instance.RequestState(PlayStates.State.Loading);

    /// <summary>Play starts from the how-to, and from nowhere else: a swipe in any other state is part of the race.</summary>
    public static void StartRace()
    {
        if (PlayStates.Instance.State == PlayStates.State.Loading) PlayStates.Instance.RequestState(PlayStates.State.Playing);
    }

    protected override void OnEnabled()
    {
        int chosen = RandomizeSequence ? Dice.Range(0, Ftuis.Length) : _ftuiIndex.Value++ % Ftuis.Length;
        foreach (var (index, hint) in Ftuis.Index()) hint.SetActive(index == chosen);
    }

    protected override void OnDisabled()
    {
        // Closing the window is no start, and must not cost the cooldown.
        if (!Run.Current.IsQuitting) PlayStates.Instance.RequestState(PlayStates.State.Playing);
    }
}
