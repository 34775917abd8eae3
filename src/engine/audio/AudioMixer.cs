namespace Drovanite.Engine;

/// <summary>A bus that sources play through. Its volume multiplies with those of the groups above it.</summary>
public sealed class AudioMixerGroup(string name, AudioMixerGroup? parent = null)
{
    /// <summary>Decibels at and below which nothing is heard.</summary>
    public const float Silence = -80;

    public string Name { get; } = name;

    /// <summary>In decibels.</summary>
    public float Volume { get; set; }

    /// <summary>The name under which the mixer offers this group's volume, if it does.</summary>
    public string? ExposedAs { get; init; }

    public float Gain => Volume <= Silence ? 0 : MathF.Pow(10, Volume / 20) * (parent?.Gain ?? 1);
}

public sealed class AudioMixer(params AudioMixerGroup[] groups) : Asset
{
    public AudioMixerGroup? FindGroup(string name) => Array.Find(groups, group => group.Name == name);

    /// <summary>Sets an exposed volume, in decibels. A name that is not exposed changes nothing.</summary>
    public void SetVolume(string exposedName, float decibels)
    {
        foreach (var group in groups)
            if (group.ExposedAs == exposedName) group.Volume = decibels;
    }
}
