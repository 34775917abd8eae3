namespace Scripts.Spawn.Extras;

/// <summary>Marks the template of something other than a car that is put on a lane.</summary>
public sealed class ExtraSpawn : Component;

/// <summary>A row with no template is the chance of nothing.</summary>
public sealed class ExtraSpawnChance(Template<ExtraSpawn>? template = null, float weight = 1) : WeightHaver(weight)
{
    public Template<ExtraSpawn>? template = template;
}

public sealed class LevelExtraSpawns
{
    public ExtraSpawnChance[] spawns = [new()];

    /// <summary>Weights for the rows, by position.</summary>
    [RemoteField("nightdrive_extra_spawns")] float[] _chances = [];

    public void Bind()
    {
        this.BindRemoteConfig();
        foreach (var (row, weight) in spawns.Zip(_chances)) row.Weight = weight;
    }
}
