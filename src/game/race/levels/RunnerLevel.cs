using Runner.Spawn;

namespace Runner.Levels;

/// <summary>One stretch of a run: how long it lasts, how it is coloured and what its road is made of.</summary>
public class RunnerLevel : Asset
{
    public int Index;

    /// <summary>Compared with the score for a change of level, and counted in platforms for the length of the track.</summary>
    public int Duration;

    public Scoring Score = new();
    public Rendering Render = new();
    public Spawning Spawning = new();
    public Movement Movement = new();

    /// <summary>Called at every scene load.</summary>
    public virtual void Bind() { }
}

public sealed class Scoring
{
    public Color Color = Color.White;
    public int Multiplier = 1;
}

public sealed class Rendering
{
    public Color MultColor = Color.White;
    public Color AddColor = Color.Clear;
    public Color FogColor = Color.White;
}

public enum SpawnWidth { Random, Straight, Half, Full }

public sealed class Spawning
{
    public PlatformSpawn[] Platforms = [];
    public SpawnWidth SpawnWidth;
    public float SpawnOffset;
    public float MotionChance;
}

public sealed record PlatformSpawn(Template<Platform> Template, float Weight = 1);

public sealed class Movement
{
    public float SpeedMult = 0.002f;

    public float CurrentSpeed => LevelSettings.Instance.BaseSpeed * SpeedMult;
}
