using System.Globalization;

namespace Quorvel.Gameplay;

/// <summary>Dates as they are saved, such as "3/7/2025 4:05:09 PM", whatever the system's language.</summary>
public static class StoredDate
{
    public static string Format(DateTime time) => time.ToString("M/d/yyyy h:mm:ss tt", ShareClass.culture);

    /// <summary>Null when there is no text, or the text is not a date.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, ShareClass.culture, DateTimeStyles.None, out var time) ? time : null;

    public static DateTime? FindDate(this KeyValueStore store, string key) => Parse(store.FindString(key));

    public static void SetDate(this KeyValueStore store, string key, DateTime time) => store.SetString(key, Format(time));
}
