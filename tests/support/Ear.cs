namespace Drovanite.Support;

/// <summary>Notes the names of the clips that the current run starts from now on.</summary>
public sealed class Ear
{
    public Ear() => Speakers.Started += (_, clip) => Heard.Add(clip.Name);

    public List<string> Heard { get; } = [];

    /// <summary>A clip, already made, that holds one level: what the mix does to it is plain to see.</summary>
    public static AudioClip Level(float level, int frames = AudioClip.SampleRate)
    {
        var clip = new AudioClip($"Level {level}", () => [.. Enumerable.Repeat(new Vector2(level), frames)]);
        clip.Load().Wait();
        return clip;
    }

    /// <summary>The left channel of the next stretch of the mix.</summary>
    public static float[] Pull(int frames = 1000)
    {
        var buffer = new Vector2[frames];
        Speakers.Listen().Read(buffer);
        return [.. buffer.Select(frame => frame.X)];
    }
}
