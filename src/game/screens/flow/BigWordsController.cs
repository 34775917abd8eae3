namespace Game.Screens;

/// <summary>Releases queued banner words one at a time, over the idle garage. The queue outlives scenes.</summary>
public sealed class BigWordsController : Controller<BigWordsController>
{
    static readonly RunLocal<Queue<BigWordsState.State>> _queue = new(() => []);
    static readonly RunLocal<UInt128> _cashAmount = new();

    /// <summary>What the cash banner shows.</summary>
    public static UInt128 CashAmount => _cashAmount.Value;

    public static void Enqueue(BigWordsState.State state)
    {
        if (!_queue.Value.Contains(state)) _queue.Value.Enqueue(state);
        Instance.OrNull()?.Check();
    }

    public static void EnqueueCash(UInt128 amount)
    {
        _cashAmount.Value = amount;
        Enqueue(BigWordsState.State.Cash);
    }

    /// <summary>Forgets the banners that wait and ends the one that shows.</summary>
    public static void Clear()
    {
        _queue.Value.Clear();
        BigWordsState.Instance.ResetState();
    }

    public override void Register()
    {
        base.Register();
        GameStates.Instance.OnChange += OnChange;
        BigWordsState.Instance.OnChange += OnChange;
    }

    public override void Unregister()
    {
        base.Unregister();
        GameStates.Instance.OnChange -= OnChange;
        BigWordsState.Instance.OnChange -= OnChange;

        // The machine outlives the scene, and the banner that would have reset it does not.
        BigWordsState.Instance.ResetState();
    }

    public void Check()
    {
        bool idle = GameStates.Instance.State == GameStates.State.Play && BigWordsState.Instance.State == BigWordsState.State.None;
        if (idle && _queue.Value.TryDequeue(out var next)) Show(next);
    }

    public void Show(BigWordsState.State state) => BigWordsState.Instance.RequestState(state);

    protected override void OnEnabled() => Check();

    void OnChange<T>(object? sender, T change) => Check();
}
