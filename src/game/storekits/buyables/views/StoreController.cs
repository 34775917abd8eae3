namespace Buyables;

public sealed class StoreController : Controller<StoreController>
{
    public Currency? Currency;

    public void Click_StoreTab() => StoreStates.Instance.RequestState(StoreStates.Instance.State.Next());

    /// <summary>For a lobber whose amounts are staged and that doesn't commit them itself.</summary>
    public void OnLob(Lob lob) => Currency?.Commit(lob.Amount).AndSave();
}
