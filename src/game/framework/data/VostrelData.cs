namespace Vostrel;

public interface INameable
{
    string GetName();
}

public interface IIdentifiable
{
    string GetId();
}

/// <summary>An asset that can be found again from an identifier kept in a save. Its name is the one players see.</summary>
public class VostrelData : Asset, INameable, IIdentifiable
{
    static readonly RunLocal<Dictionary<string, VostrelData>> _idMap = new(() => []);

    /// <summary>An asset without one is never registered.</summary>
    public string Id { get; set; } = "";

    public bool HasId => !string.IsNullOrEmpty(Id);

    public static VostrelData? Find(string? id)
    {
        if (string.IsNullOrEmpty(id)) return null;
        if (!_idMap.Value.TryGetValue(id, out var data)) Log.Error("Cannot find " + id);
        return data;
    }

    public static T? Find<T>(string? id) where T : class => Find(id) as T;

    /// <summary>Registers every asset again, under the identifier it has now.</summary>
    public static void Reload()
    {
        var known = _idMap.Value.Values;
        _idMap.Value = [];
        foreach (var data in known) data.ReloadId();
    }

    public override string ToString() => $"{base.ToString()}, Id: {Id}, Name: {Name}";

    public virtual string GetName() => Name;

    public virtual string GetId() => Id;

    protected override void OnEnabled() => ReloadId();

    protected override void OnDisabled()
    {
        if (HasId) _idMap.Value.Remove(Id);
    }

    void ReloadId()
    {
        if (!HasId) return;
        if (_idMap.Value.ContainsKey(Id)) Log.Error("Duplicate id " + Id);
        _idMap.Value[Id] = this;
    }
}
