namespace Drovanite.Tests;

/// <summary>Short names for what the garage's tests keep reaching for.</summary>
public abstract class GarageTest
{
    protected static TravelerConfig Economy => TravelerSettings.Active;
    protected static JsonTravel Record => TravelController.Json;
    protected static TravelController Controller => TravelController.Instance;

    protected static TravelerItem CarType(int index) => Economy.travelers[index];

    protected static JsonTravel StoredRecord() => RecordJson.Read<JsonTravel>(KeyValueStore.GetString(Profile.GarageKey))!;

    /// <summary>Closes whatever screen is open, and lets the next popup come.</summary>
    protected static void ReturnToGarage(Player player)
    {
        GameStates.Instance.ResetState();
        player.Step();
    }
}
