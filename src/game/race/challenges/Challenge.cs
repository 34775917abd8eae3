namespace Runner.Challenges;

/// <summary>One rung of the ladder over the lifetime score. It pays its reward once.</summary>
public sealed class Challenge : Asset
{
    public required string Id;

    /// <summary>The points that it spans.</summary>
    public int Score;

    public ulong Reward;
    public Color Color = Color.Rgb(0x00FF00);

    public bool IsComplete
    {
        get => PlayerPrefsX.GetBool(Key);
        set
        {
            if (value) Tracking.Instance.Track(Key).SetUserProperty("challenge", Id);
            PlayerPrefsX.SetBool(Key, value);
            KeyValueStore.Save();
        }
    }

    string Key => "chal_comp_" + Id;
}
