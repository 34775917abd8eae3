/*
 * Keeps the two optional dates that go with a stored value, and converts them to and from a table
 * of packed dates. ToDict leaves out a missing date and FromDict reads a missing member as null,
 * so absence survives the round trip.
 */
namespace Storage;

/// <summary>When a key stops counting, and when it was last written.</summary>
public readonly record struct PrefMetadata(DateTime? Expiration, DateTime? LastUpdate)
{
    const string ExpireMember = "expire";
    const string LastUpdateMember = "last_update";

    /// <summary>
    /// Without an expiration a key never expires, and at the exact end it still counts. Local and
    /// unspecified dates are both compared with Clock.Now.
    /// </summary>
    public bool IsExpired => Expiration is { } end && (end.Kind == DateTimeKind.Utc ? end < Clock.UtcNow : end < Clock.Now);

    public static PrefMetadata? FromDict(Dictionary<string, object?>? table)
    {
        if (table is not null) return new(Read(ExpireMember, "Expire"), Read(LastUpdateMember, "LastUpdate"));
        Log.Warning("Could not read metadata dict.");
        return null;

        DateTime? Read(string member, string label)
        {
            if (!table.TryGetValue(member, out object? value)) return null;
            Log.Info($"{label} = {value}");
            // A member of another type, or one that won't unpack, reads as null, which for
            // "expire" means no expiry.
            if (value is long packed && PackedDate.TryUnpack(packed, out var date)) return date;
            Log.Warning($"Could not read meta info: {value}");
            return null;
        }
    }

    public Dictionary<string, object?> ToDict()
    {
        Dictionary<string, object?> table = [];
        if (Expiration is { } end) table[ExpireMember] = PackedDate.Pack(end);
        if (LastUpdate is { } updated) table[LastUpdateMember] = PackedDate.Pack(updated);
        return table;
    }

    public override string ToString() => $"Expiration: {Expiration}, LastUpdate: {LastUpdate}";
}
