/*
 * Sets up a night drive for one car type: stats generated from its index go to the player's motor
 * and the cop, and the spawned meshes, inactive ones included, join the overhead camera's layer.
 */
using Play;

namespace Game;

/// <summary>A car type's tie to the night drive.</summary>
public sealed class NightDriveCar
{
    public TravelerItem traveler = null!;

    public void Apply(PlayerCar playerCar)
    {
        var stats = NightDriveSettings.Instance.GenerateStats(traveler.index);
        stats.Apply(playerCar.Motor);
        stats.Apply(Cop.Instance);
        stats.ApplyGlobal();
        foreach (var mesh in playerCar.SpawnInto.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true))
            mesh.SceneObject.Layer = Layers.Number(OverheadCamera.LayerName);
    }
}
