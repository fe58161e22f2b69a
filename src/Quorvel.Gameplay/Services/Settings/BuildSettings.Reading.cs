/*
 * Builds the settings in layers: Load reads the shipped JSON into one object, then merges an
 * override file into that same object if it is given one. ReadOver deserializes and checks after
 * each layer, so a bad shipped value is reported even when the override would have replaced it.
 * Failures of reading, parsing or checking leave as an InvalidDataException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quorvel.Gameplay;

public sealed partial record BuildSettings
{
    /// <summary>
    /// An unknown key, or null for a value that is not nullable, fails the load, so a misspelt
    /// setting is not silently ignored.
    /// </summary>
    static readonly JsonSerializerOptions strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>The shipped settings, with the values that <paramref name="overrideFile"/> names in their place.</summary>
    /// <exception cref="InvalidDataException">A file is missing or malformed; the message says which, and why.</exception>
    public static BuildSettings Load(string? overrideFile = null)
    {
        var values = new JsonObject();
        var shipped = ReadOver(values, AssetFolder.PathOf("settings.json"));
        return overrideFile is null ? shipped : ReadOver(values, overrideFile);
    }

    static BuildSettings ReadOver(JsonObject values, string file)
    {
        try
        {
            var read = JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { AllowDuplicateProperties = false });
            Merge(values, read as JsonObject ?? throw new JsonException("It must hold one JSON object."));
            return values.Deserialize<BuildSettings>(strict)!.Checked();
        }
        catch (Exception error) when (error is JsonException or ArgumentException || error.IsFileError())
        {
            throw new InvalidDataException($"The settings file \"{file}\" cannot be used. {error.Message}", error);
        }
    }

    static void Merge(JsonObject values, JsonObject changes)
    {
        foreach (var (key, change) in changes)
        {
            // Only two objects merge key by key; an array, a plain value or null replaces what
            // stood there. The clone is needed because a JsonNode can have only one parent.
            if (values[key] is JsonObject group && change is JsonObject groupChanges) Merge(group, groupChanges);
            else values[key] = change?.DeepClone();
        }
    }

    BuildSettings Checked()
    {
        foreach (var address in (string[])[ServerAddress, StoreAddress, PolicyAddress, ProbeAddress])
        {
            if (address != "" && !WebRequestHelper.IsWebAddress(address))
            {
                throw new JsonException($"\"{address}\" is no http or https address.");
            }
        }

        // Negating the test also rejects NaN, for which "< 0" would be false.
        if (!(SecondsToNextVideo >= 0)) throw new JsonException($"secondsToNextVideo is {SecondsToNextVideo}; it cannot be negative.");
        return this;
    }
}
