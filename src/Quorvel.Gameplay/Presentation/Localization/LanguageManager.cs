using System.Text.Json;

namespace Quorvel.Gameplay;

/// <summary>Turns a text key into words in the device's language, falling back to English and then to the key itself.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    public const string defaultLanguage = "en", defaultGameLanguage = "English";

    readonly IReadOnlyDictionary<string, string> defaultLanguageObj = LoadLanguage(defaultGameLanguage) ?? [];
    readonly OrderedDictionary<string, string> languageConfig = LoadTable("LocalizationConfig") ?? [];
    IReadOnlyDictionary<string, string>? languageObj;

    /// <summary>"English" until the first lookup has loaded the device's language.</summary>
    public string curGameLanguage { get; private set; } = defaultGameLanguage;

    public bool IsArabic => curGameLanguage == "Arabic";

    /// <summary>The device's language code without its region: "pt" for "pt_BR".</summary>
    public static string GetCurLanguage()
    {
        var code = App.Current.Device.Language.Split('_', '-', '.')[0].ToLowerInvariant();
        if (code.Length > 0) return code;
        Log.Error("GetSystemLanguageError");
        return defaultLanguage;
    }

    public string GetText(string key)
    {
        if (languageObj is null) UpdateLanguageObj();
        return GetText(languageObj!, key, out var text) || GetText(defaultLanguageObj, key, out text) ? text : key;
    }

    public bool GetText(IReadOnlyDictionary<string, string> table, string key, out string text)
    {
        if (!table.TryGetValue(key, out var written))
        {
            Log.Error($"Not Found Text:\"{key}\"");
            text = key;
            return false;
        }

        text = written.Replace("换行", "\n").Replace(@"\n", "\n");
        // Labels join Arabic letters as they draw them; only the vowel marks have to go.
        if (IsArabic) text = string.Concat(text.Where(letter => !IsTashkeel(letter)));
        return true;
    }

    public void UpdateLanguageObj() => UpdateLanguage(GetGameLanguage());

    public void UpdateLanguage(string name)
    {
        if (LoadLanguage(name) is { } table)
        {
            (languageObj, curGameLanguage) = (table, name);
            Log.Info("ChangeLanguage:" + name);
        }
        else
        {
            Log.Error("NotFoundLocalizationData:" + name);
            languageObj = defaultLanguageObj;
        }

        ShareEvent.LanguageChange();
    }

    public string GetGameLanguage() => GetGameLanguage(GetCurLanguage());

    public string GetGameLanguage(string code)
    {
        if (languageConfig.TryGetValue(code, out var name)) return name;
        Log.Error("NotFoundLocalizationConfig:" + code);
        return defaultGameLanguage;
    }

    public List<string> GetGameLanguages() => [.. languageConfig.Values];

    static bool IsTashkeel(char letter) => letter is >= '\u064b' and <= '\u0655' or '\u0670';

    static OrderedDictionary<string, string>? LoadLanguage(string name) => LoadTable($"{name}/Language");

    /// <summary>Each text exactly as it is written between its quotes; null when the file is missing or unreadable.</summary>
    static OrderedDictionary<string, string>? LoadTable(string path)
    {
        try
        {
            using var json = JsonDocument.Parse(Assets.ReadText($"Localization/{path}.json"));
            var table = new OrderedDictionary<string, string>();
            foreach (var field in json.RootElement.EnumerateObject()) table[field.Name] = TextOf(field, path);
            return table;
        }
        catch (Exception fault) when (fault is IOException or JsonException)
        {
            return null;
        }
    }

    // A number or a word left without its quotes is most likely a slip of the translator's, so it is shown as written.
    static string TextOf(JsonProperty field, string path)
    {
        var raw = field.Value.GetRawText();
        if (field.Value.ValueKind == JsonValueKind.String) return raw[1..^1];
        Log.Warning($"The text \"{field.Name}\" of Localization/{path} is not in quotes: {raw}");
        return raw;
    }
}
