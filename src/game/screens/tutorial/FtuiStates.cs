/*
 * Tracks which single tutorial highlight is requested: FtuiOverlay asks for None before a step,
 * then for the step's own state if its overlay is enabled.
 */
namespace Game.Tutorial;

/// <summary>Which of the tutorial's highlights shows.</summary>
public sealed class FtuiStates : StateMachine<FtuiStates.State>
{
    public new enum State
    {
        None,
        FirstPurchase,
        FirstMerge,
        FirstLap,
        FirstCrateDeselect,
        FirstCrate,
        SecondMerge,
        ClickExchange,
        ExchangeWrenches,
        CloseWrenches,
        ClickShop,
        ClickUpgrades,
        PurchaseUpgrade,
        CloseShop,
        CloseNewCar,
        ClickSpeedBoost,
        PurchaseSpeedBoost,
        /// <summary>
        /// Names without a number count on from the one before, so NightDriveDrag2 is 101, and a
        /// name inserted among them shifts those that follow.
        /// </summary>
        NightDriveDrag1 = 100,
        NightDriveDrag2,
        NightDriveGameButton = 105,
        NightDriveHowtoSwipe = 110,
        NightDriveHowtoTurbo,
        NightDriveHowtoCops,
        PauseGame = 1000,
    }
}

public sealed class FtuiStateGate : StateGate<FtuiStates.State>;

public sealed class FtuiStateClick : StateClick<FtuiStates.State>;
