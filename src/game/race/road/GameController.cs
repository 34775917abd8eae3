/*
 * Puts the race into its menu state on registering, then furnishes each platform that
 * SpawnController announces during play. OnSpawn places cars first, then either the finish line or
 * a chance extra. Both draws share one list of free lanes, so no lane gets two movers.
 */
using Physic;
using Plugins.Collections;
using Runner.Spawn;
using Traffic;

namespace Play;

/// <summary>Opens the race on its menu, and furnishes the platforms that are built while it is played.</summary>
public sealed class GameController : Controller<GameController>
{
    public required Transform TrafficParent;

    [RemoteField("race_pickups_enabled_v1")] bool _pickupsEnabled = true;

    /// <summary>The platforms furnished so far.</summary>
    public int SpawnCount { get; private set; }

    public override void Register()
    {
        base.Register();
        this.BindRemoteConfig();
        PlayStates.Instance.History.Clear(); // Nothing goes back to an earlier race.
        PlayStates.Instance.RequestState(PlayStates.State.Menu);
    }

    public void OnSpawn(object? sender, Platform platform)
    {
        // Platforms announced outside play stay bare and don't count towards progressNorm.
        if (!PlayStates.IsPlaying) return;
        SpawnCount++;
        var road = platform.Require<RoadPlatform>();
        var level = RunnerLevels.Instance.CastLevel<RiderLevel>() ?? throw new NullReferenceException("Null Level");

        List<RoadLane> free = [.. road.Lanes];
        PlaceTraffic(level, free);
        // With a trackLength of 40, index 40 is the first to qualify; the null check keeps later
        // platforms from showing a second line.
        if (platform.Index >= NightDriveSettings.Instance.trackLength && RoadPlatform.GlobalFinishLine is null) road.RevealFinishLine();
        else if (_pickupsEnabled) PlaceExtra(level, free);
    }

    /// <summary>
    /// SpawnController has a later execution order, so its first-frame announcements are heard too.
    /// </summary>
    protected override void OnFirstFrame() => SpawnController.Instance.OnPlatformSpawned += OnSpawn;

    void PlaceTraffic(RiderLevel level, List<RoadLane> free)
    {
        Template<TrafficCar>[] templates = [.. TrafficSettings.Instance.Traffic, .. level.Traffic.SpecialTraffic];
        // Three cars drawn for two lanes become two, so the list can't run out.
        for (int left = Math.Min(level.Traffic.GrabSpawnCount(), free.Count); left > 0; left--)
        {
            var lane = free.Random()!;
            free.Remove(lane);
            lane.Configure(ConstantVelocity.Of(templates.Random()!.Place(TrafficParent).SceneObject));
        }
    }

    void PlaceExtra(RiderLevel level, List<RoadLane> free)
    {
        if (free.Count == 0 || level.Extras.spawns.WeightedRandom()?.template is not { } template) return;
        var extra = template.Place(TrafficParent).SceneObject;
        // The added AheadOfPlayer supplies the velocity to configure, and stops the extra once
        // passed.
        free.Random()!.Configure((extra.Get<AheadOfPlayer>() ?? extra.Add(new AheadOfPlayer())).velocity);
    }
}
