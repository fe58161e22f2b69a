/*
 * Checks how a key becomes the text on screen, from the choice of a table by device language to
 * the glyphs of the fonts. The first tests launch a KitBench on the small tables below and read
 * texts through GameText or a LanguageText label. The later ones use the shipped tables and fonts.
 * A missing text or language does not throw but is logged as an error, so the tests look at the
 * log as well as the text.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Quorvel.Tests;

public class LocalizationTests
{
    /// <summary>
    /// The config leads from a device code to a folder. Lost has no table, and French and Arabic
    /// lack Bye; the fallback cases rest on these gaps.
    /// </summary>
    static readonly Dictionary<string, string> tables = new()
    {
        ["Localization/LocalizationConfig.json"] = """{ "en": "English", "fr": "French", "ar": "Arabic", "xx": "Lost" }""",
        ["Localization/English/Language.json"] = """{ "Hello": "Good day", "Bye": "So\nlong" }""",
        ["Localization/French/Language.json"] = """{ "Hello": "Bon换行jour" }""",
        ["Localization/Arabic/Language.json"] = """{ "Hello": "<size=40>مَرْحَبًا 12</size>" }""",
    };

    /// <summary>
    /// The part before the separator picks the language, whatever its case: fr_CA and FR-fr both
    /// give French. Bye is missing there, so its English text is shown and the miss is logged.
    /// Nothing is in neither table, so the key itself is shown. A null error means that no error
    /// may be logged.
    /// </summary>
    [Theory]
    [InlineData("fr_CA", "Hello", "Bon\njour", "French", null)]
    [InlineData("fr", "Bye", "So\nlong", "French", "Not Found Text:\"Bye\"")]
    [InlineData("FR-fr", "Nothing", "Nothing", "French", "Not Found Text:\"Nothing\"")]
    [InlineData("ar_EG", "Hello", "<size=40>مرحبا 12</size>", "Arabic", null)]
    [InlineData("fi_FI", "Hello", "Good day", "English", "NotFoundLocalizationConfig:fi")]
    [InlineData("xx", "Hello", "Good day", "English", "NotFoundLocalizationData:Lost")]
    [InlineData("", "Hello", "Good day", "English", "GetSystemLanguageError")]
    public void A_key_falls_back_from_the_device_language_to_English_and_then_to_itself(
        string device, string key, string text, string language, string? error)
    {
        // The launch picks the language, so the bench must exist before GameText is asked.
        var bench = new KitBench(device, tables);
        Assert.Equal(text, GameText.Of(key));
        Assert.Equal(language, LanguageManager.Instance.curGameLanguage);
        Assert.Equal(error, bench.Errors.FirstOrDefault());
    }

    [Fact]
    public void A_value_left_without_quotes_is_shown_whole_and_named_in_the_log()
    {
        var bench = new KitBench("en", new(tables) { ["Localization/English/Language.json"] = """{ "Hello": 12, "Bye": true }""" });
        Assert.Equal(("12", "true"), (GameText.Of("Hello"), GameText.Of("Bye")));
        // Distinct lets the same warning be logged more than once, but the two different lines
        // must come in this order.
        Assert.Equal(
            ["The text \"Hello\" of Localization/English/Language is not in quotes: 12",
                "The text \"Bye\" of Localization/English/Language is not in quotes: true"],
            bench.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Line).Distinct());
    }

    [Fact]
    public void Labels_follow_the_language_picker()
    {
        var bench = new KitBench("en", tables);
        var text = bench.Add(Kit.Text("Hello", TextStyle.Body.Left, 400).At(0, 500)).Get<LanguageText>();
        (text.NewLineReplaceSpece, text.replaceSpece) = (true, true);
        var picker = bench.Add(DebugTools.LanguagePicker());
        bench.Frames(1);
        // With both replace flags set, a space in the text becomes a no-break space, and so does
        // the line break of the French and Bye texts below.
        Assert.Equal(("Good\u00a0day", Anchor.Left), (text.label.Text, text.label.Alignment));

        bench.Tap(picker.Find("RightBtn")!);
        Assert.Equal("Bon\u00a0jour", text.label.Text);
        // This changes the key and leaves the label as it is. The new key shows at the next change
        // of language, which the tap on LeftBtn brings.
        text.SetKey("Bye", UpdateText: false);
        Assert.Equal("Bon\u00a0jour", text.label.Text);
        bench.Tap(picker.Find("LeftBtn")!);
        Assert.Equal("So\u00a0long", text.label.Text);
    }

    [Fact]
    public void Every_fixed_text_is_in_the_English_table_and_praise_takes_turns()
    {
        var bench = new KitBench();
        // Reading a property is enough: a key that the table lacks is logged as an error, and the
        // check for an empty error list below finds it.
        foreach (var text in typeof(GameText).GetProperties(BindingFlags.Public | BindingFlags.Static)) text.GetValue(null);
        foreach (var mode in (GameMode[])[GameMode.Quorvel, GameMode.PipeLine, GameMode.Moving]) GameText.GetGameModeText(mode);
        foreach (var key in (string[])["Award3", "Award4", "Award5", "Award6", "Award2"])
        {
            // The praise depends on the level, so the level is advanced after each look. The turn
            // starts at Award3 here and goes from Award6 to Award2.
            Assert.Equal(GameText.Of(key), GameText.VictoryText);
            LevelCounter.Of(GameMode.Quorvel).Advance();
        }

        Assert.Empty(bench.Errors);
        Assert.Contains("\"Plumber\"", Assert.ThrowsAny<Exception>(() => GameText.GetGameModeText(GameMode.Plumber)).Message);
    }

    [Fact]
    public void Shipped_tables_have_each_key_once_and_no_escape_but_the_line_break()
    {
        foreach (var file in Directory.EnumerateFiles(AssetFolder.PathOf("Localization"), "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) == ".json"))
        {
            var json = File.ReadAllText(file);
            using var table = JsonDocument.Parse(json);
            // JsonDocument keeps repeated fields, which a dictionary would merge or refuse, so
            // they can be counted here.
            Assert.Empty(table.RootElement.EnumerateObject().CountBy(field => field.Name)
                .Where(key => key.Value > 1).Select(key => key.Key));
            // Matched against the raw file, because parsing would already have resolved the
            // escapes. A backslash before anything but n fails.
            Assert.DoesNotMatch(@"\\[^n]", json);
        }
    }

    [Fact]
    public void The_fonts_cover_every_script()
    {
        const string Sample = "Příliš Łódź ığş Việt Привет Ελλάς مرحبا नमस्ते สวัสดี こんにちは花園 안녕하세요 关卡 關卡 ×";
        // Goes by runes, so that a character made of two chars is looked up whole. One font that
        // has it is enough; no font needs to cover the whole sample.
        Assert.DoesNotContain(Sample.EnumerateRunes(), (Rune letter) => !Font.All.Any(font => font.Covers(letter)));
    }
}
