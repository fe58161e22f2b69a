/*
 * Reads fields without throwing on a missing key or a wrong type; both give null.
 */
using System.Text.Json.Nodes;

namespace Quorvel.Engine;

/// <summary>Typed reads of a JSON object's fields. A value of the wrong type reads as absent.</summary>
public static class JsonFields
{
    public static int? FindInt(this JsonObject fields, string key) => As<int>(fields[key]);

    public static bool? FindBool(this JsonObject fields, string key) => As<bool>(fields[key]);

    /// <summary>
    /// A value set in memory as an int does not convert to float, hence the second try. A parsed
    /// 1e39 is infinite as a float and no int, so it reads as absent.
    /// </summary>
    public static float? FindFloat(this JsonObject fields, string key) =>
        As<float>(fields[key]) is { } number && float.IsFinite(number) ? number : fields.FindInt(key);

    public static string? FindString(this JsonObject fields, string key) =>
        fields[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    /// <summary>
    /// One item that is no int makes the whole list absent; an empty array gives an empty list.
    /// </summary>
    public static List<int>? FindIntList(this JsonObject fields, string key) =>
        fields[key] is JsonArray items && items.All(item => As<int>(item) is not null) ? [.. items.Select(item => (int)item!)] : null;

    static T? As<T>(JsonNode? node) where T : struct => node is JsonValue value && value.TryGetValue(out T result) ? result : null;
}
