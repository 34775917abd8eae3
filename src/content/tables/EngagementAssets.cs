namespace Drovanite.Content;

public static class EngagementAssets
{
    public static IEnumerable<Asset> Create() => [Rating(), Reminders()];

    /// <summary>With no store there is nowhere to leave a review, so the prompt never falls due.</summary>
    static RateSettings Rating() => new()
    {
        Name = "Rate Settings",
        Config = Device.Settings.StoreUrl is null ? new() { MinSessionCount = int.MaxValue } : new(),
    };

    static RetentionNotifications Reminders() => new()
    {
        Name = "Retention Notifications",
        weekOfNotifications =
        [
            new("flag", "Sunday drive?", "The track is clear and the tanks are full."),
            new("quest", "A new week in the garage", "Today's quests are up on the board."),
            new("coins", "Lap after lap", "Your drivers have been busy earning."),
            new("wheel", "Feeling lucky?", "Midweek is a fine time to spin the wheel."),
            new("wrench", "Time for a tune-up", "Two of a kind make something faster."),
            new("moon", "Friday night drive", "The city lights are on. Beat your best time!"),
            new("crate", "Weekend delivery", "Make some room: more crates are coming."),
        ],
    };
}
