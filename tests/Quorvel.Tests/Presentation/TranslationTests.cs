/*
 * Checks the shipped translations against the English table and the folders on disk, and the order
 * of words and numbers in a row. English is the measure for keys and placeholders, so a key added
 * there fails the test until the other tables have it. Names feeds the table test, which runs once
 * per language.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvel.Tests;

public class TranslationTests
{
    static readonly Dictionary<string, string> english = Languages.TableOf("English");

    public static TheoryData<string> Names => [.. Languages.All.Select(language => language.Name)];

    [Fact]
    public void All_twenty_languages_have_a_device_code_and_every_key()
    {
        var folders = Directory.GetDirectories(AssetFolder.PathOf("Localization")).Select(Path.GetFileName).Order().ToList();
        Assert.Equal(20, folders.Count);
        Assert.Equal(folders, Languages.All.Select(language => language.Name).Order());
        // This finds keys that a table lacks. A key that English lacks is caught in the table
        // test, where the lookup in english throws.
        Assert.Empty(folders.SelectMany(name => english.Keys.Except(Languages.TableOf(name!).Keys).Select(key => $"{name} lacks {key}")));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_table_has_the_English_placeholders_and_no_character_that_the_fonts_lack(string name)
    {
        // Sorted, so a translation may reorder them: "{0} of {1}" matches "{1}: {0}". A stray
        // brace counts as a match of its own and so shows up as a difference.
        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{\d+\}|[{}]").Select(found => found.Value).Order();
        // A line break and a zero-width space draw nothing, so they need no glyph.
        static bool CanBeDrawn(Rune character) => character.Value is '\n' or '\u200b' || Font.All.Any(font => font.Covers(character));

        Assert.All(Languages.TableOf(name), entry =>
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Value));
            Assert.Equal(Placeholders(english[entry.Key]), Placeholders(entry.Value));
            Assert.DoesNotContain(entry.Value.EnumerateRunes(), character => !CanBeDrawn(character));
        });
    }

    [Theory]
    [InlineData("en_GB", false)]
    [InlineData("ar_EG", true)]
    public void A_number_beside_a_button_s_words_is_read_after_them(string device, bool onTheLeft)
    {
        var bench = new KitBench(device);
        var (words, number) = (Kit.InlineText("Next", TextStyle.Body), Kit.InlineLabel("+18", TextStyle.Body, out _));
        bench.Add(Kit.Row(10, words, number));
        bench.Frames(2);
        // The row is given the words first in both cases; in Arabic the number must end up on
        // their left.
        Assert.Equal(onTheLeft, number.Position.X < words.Position.X);
    }
}
