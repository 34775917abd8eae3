namespace Currencies;

/// <summary>Money of any amount type, with the four amounts of a <see cref="Currency"/> and fewer rules.</summary>
public interface IMoney<T> : INameable, IRemoteId where T : IComparable<T>
{
    event EventHandler<IMoney<T>>? OnTotalChanged;
    event EventHandler<IMoney<T>>? OnSpendableChanged;

    T Total();
    T Spendable();
    T Staged();
    T Lifetime();
    MoneyOperation<T> Add(T amount, bool staged = false);
    MoneyOperation<T> Spend(T amount, bool staged = false);
    MoneyOperation<T> Commit(T amount);
    bool CanSpend(T amount);
    void Clear();
    void Save();
    Sprite? Sprite();
}

public readonly record struct MoneyOperation<T>(IMoney<T> money, bool success, bool changed) where T : IComparable<T>
{
    public static MoneyOperation<T> Fail(IMoney<T> money) => new(money, false, false);

    public static MoneyOperation<T> Unchanged(IMoney<T> money) => new(money, true, false);

    public static MoneyOperation<T> Succeed(IMoney<T> money) => new(money, true, true);

    /// <summary>Saves the money after a success, and tells whether it was one.</summary>
    public bool AndSave()
    {
        if (success) money.Save();
        return success;
    }
}
