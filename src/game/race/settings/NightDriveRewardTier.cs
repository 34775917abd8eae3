namespace NightDrive.Logic;

public enum NightDriveRewardType { CashSeconds, _, Crates, SpeedBoostStandard, CashMultStandard }

public sealed record NightDriveReward(NightDriveRewardType reward, uint amount = 1);

/// <param name="time">The seconds to beat. At 0, any time will do.</param>
public sealed record NightDriveRewardTier(string name, int time, params NightDriveReward[] rewards);
