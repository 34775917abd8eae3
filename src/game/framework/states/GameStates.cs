namespace Vostrel;

/// <summary>Which of the garage's screens or popups is up.</summary>
public sealed class GameStates : StateMachine<GameStates.State>
{
    public new enum State
    {
        /// <summary>The garage itself, with no screen open.</summary>
        Play = 0,
        DoubleSpeed = 1,
        CarShop = 2,
        Rank = 3,
        Spin = 4,
        OfflineEarnings = 5,
        LimitedBonus = 6,
        NewCarDEPRECATED = 7,
        UpgradeShop = 8,
        WrenchShop = 9,
        GemShop = 10,
        TimeWarp = 11,
        LevelUp = 12,
        Quests = 13,
        MergeCar = 14,
        UpgradeCar = 15,
        PurchaseCar = 16,
        Options = 17,
        UnlockStreetRace = 18,
        StarterPack = 19,
        PurchasePad1 = 20,
        PurchasePad2 = 21,
        Subscription = 22,
        None = 1000,
        DevMenu = 1001,
    }
}
