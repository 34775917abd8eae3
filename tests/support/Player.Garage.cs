using Drovanite.Content;
using Game.Logic.Leveling;

namespace Drovanite.Support;

/// <summary>What the player owns, and where they are.</summary>
public sealed partial class Player
{
    /// <summary>The ids of the cars' types, in the order of their pads.</summary>
    public string[] Cars => [.. TravelController.Json.travelers.OrderBy(car => car.ui.pad).Select(car => car.item)];

    public string[] Driving =>
        [.. TravelController.Json.travelers.Where(car => car.IsPlaced()).OrderBy(car => car.ui.pad).Select(car => car.item)];

    public UInt128 Cash => Game.CurrencyExtensions.Cash.Total();
    public UInt128 Gems => Game.CurrencyExtensions.Gems.Total();
    public UInt128 Wrenches => Game.CurrencyExtensions.Wrenches.Total();
    public int Level => LevelController.Instance.CurrentLevel.Number;
    public GameStates.State Screen => GameStates.Instance.State;
    public bool IsInGarage => SceneDirector.Loaded is [{ Number: GarageScene.Number }];

    public GaragePad Pad(int index) => TravelController.Instance.garage.GetPad(index);
}
