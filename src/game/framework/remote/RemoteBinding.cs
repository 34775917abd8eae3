namespace Scripts.RemoteConfig;

public static class RemoteBinding
{
    /// <summary>
    /// Gives each <see cref="RemoteField"/> of the object its remote value. A member whose value is missing stays as it is,
    /// and so does one whose value doesn't convert or is refused by its guard, which is logged. Nested objects are not entered.
    /// </summary>
    public static void BindRemoteConfig(this object owner)
    {
        if (RemoteField.SkipForDevelopers && Developers.Enabled) return;
        foreach (var member in MarkedMembers<RemoteField>.Of(owner))
        {
            string key = member.Marker.GetKey(owner);
            var remote = VostrelRemote.GetValue(key);
            if (!remote.HasValue() || Convert(remote, member, key) is not { } value) continue;
            Log.Info($"RemoteConfig: {owner} is setting {(member.IsProperty ? "$" : "")}{key} to {(value is Array ? remote.Text : value)}");
            member.Set(owner, value);
        }
    }

    static object? Convert(RemoteValue remote, MarkedMember<RemoteField> member, string key)
    {
        try
        {
            object value = remote.GetValue(member.Type);
            return member.Marker.FaultOf(value) is { } fault ? throw new FormatException(fault) : value;
        }
        catch (Exception error) when (RemoteConfigExtensions.IsConversionError(error))
        {
            Log.Error($"RemoteConfig: ignoring {key}: {error.Message}");
            return null;
        }
    }
}
