namespace Storage;

/// <summary>The result of a write, on which its expiry and the save can be chained.</summary>
public readonly record struct PrefInsertion(Prefs Parent, string Key, PrefMetadata Metadata = default)
{
    public void AndSave() => Parent.Save();

    /// <summary>Null removes the expiry.</summary>
    public PrefInsertion Expire(DateTime? when) => Parent.Expire(this, when);
}
