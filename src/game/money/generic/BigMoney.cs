/*
 * Implements money in whole UInt128 amounts. Add, Spend and Commit check their input, then pass
 * the new total and staged amount to Change, which sets both before OnChanged compares them with
 * the old ones. Only the total and the lifetime sum are stored.
 */
namespace Currencies;

public class BigMoney : BaseMoney<UInt128>
{
    public override UInt128 Spendable() => Total() - Staged();

    public override MoneyOperation<UInt128> Add(UInt128 amount, bool staged = false)
    {
        if (amount == 0) return Unchanged();
        Change(Total() + amount, staged ? Staged() + amount : Staged());
        Log.Info($"Add {Name} x{amount} [staged={staged}]");
        return Succeed();
    }

    public override MoneyOperation<UInt128> Spend(UInt128 amount, bool staged = false)
    {
        // With 100 in total and 20 staged, 79 can be spent but 80 can't. The total thus stays
        // above the staged part, and the subtraction in Spendable can't wrap.
        if (!CanSpend(amount)) return Fail();
        Change(Total() - amount, Staged());
        Log.Info($"Spend {Name} x{amount}");
        Tracking.Instance.Track("spend_" + Name, "amount", amount);
        return Succeed();
    }

    public override MoneyOperation<UInt128> Commit(UInt128 amount)
    {
        if (amount == 0) return Unchanged();
        if (amount > Staged()) return Fail();
        Change(Total(), Staged() - amount);
        Log.Info($"Commit {Name} x{amount}");
        return Succeed();
    }

    protected override void OnChanged(UInt128 oldTotal, UInt128 oldSpendable)
    {
        // Going from 100 to 130 adds 30 to the lifetime sum; spending and committing leave it
        // alone.
        if (Total() > oldTotal) SetLifetime(Lifetime() + Total() - oldTotal);
        if (Total() != oldTotal) NotifyTotalChanged();
        if (Spendable() != oldSpendable) NotifySpendableChanged();
        UpdateTracking();
        _dirty = true;
    }

    protected override string Serialize() => RecordJson.Write(new Data { total = Total().ToString(), lifetime = Lifetime().ToString() });

    protected override void Deserialize(string json)
    {
        var data = RecordJson.Read<Data>(json)!;
        // A missing amount becomes an empty text, whose parse throws a FormatException; TryLoad
        // catches it and sets the record aside.
        SetTotal(UInt128.Parse(data.total ?? ""));
        SetLifetime(UInt128.Parse(data.lifetime ?? ""));
    }

    void Change(UInt128 total, UInt128 staged)
    {
        var (oldTotal, oldSpendable) = (Total(), Spendable());
        SetTotal(total);
        SetStaged(staged);
        OnChanged(oldTotal, oldSpendable);
    }

    /// <summary>The stored form: both amounts as decimal digits.</summary>
    public sealed class Data
    {
        public string? total;
        public string? lifetime;
    }
}
