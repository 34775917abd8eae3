namespace Scripts.Util;

public static class DateExtensions
{
    /// <summary>The local midnight that begins the next such weekday, one to seven days ahead.</summary>
    public static DateTime GetNext(this DayOfWeek day)
    {
        var tomorrow = Clock.Now.Date.AddDays(1);
        return tomorrow.AddDays((day - tomorrow.DayOfWeek + 7) % 7);
    }

    /// <summary>The suffix of the keys that are stored per day.</summary>
    public static string ShortDateString(this DateTime date) => $"{date:MMddyyyy}";
}
