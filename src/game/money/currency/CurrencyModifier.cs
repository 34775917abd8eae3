using System.Text.Json.Serialization;

namespace Currencies;

/// <summary>A player's balance in one currency. The fields' names and order are its stored form, which always has the total.</summary>
public sealed class CurrencyModifier
{
    public bool HasAdded;
    [JsonRequired] public UInt128 Total;

    /// <summary>Never stored: what is in the air when the game ends is already part of the total.</summary>
    [JsonIgnore] public UInt128 Staged;

    public string? lifetime;

    public UInt128 Lifetime
    {
        get => UInt128.TryParse(lifetime, out var amount) ? amount : 0;
        set => lifetime = value.ToString();
    }
}
