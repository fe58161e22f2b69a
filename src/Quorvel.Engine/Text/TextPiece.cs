/*
 * Cuts styled runes into the pieces that TextLayout measures, wraps and draws. Split opens a piece
 * at one rune, extends it while Continues allows, then shapes the stretch in one go. StartsWord
 * later tells the layout where a line may begin.
 */
using System.Globalization;
using System.Text;

namespace Quorvel.Engine;

/// <summary>A stretch of text that is shaped as one: the same font, style and direction, and no place to break the line.</summary>
sealed record TextPiece(Font Font, ShapedRun Run, StyledRune First, int Level, bool StartsWord)
{
    const string NeverFirstInLine = "、。，．！？：；）」』ーっゃゅょァィゥェォッャュョ々…";

    public bool IsSpace => First.Rune.Value is ' ' or '\u200b' or '\u3000';
    public bool IsLineBreak => First.Rune.Value == '\n';

    /// <summary>In ems of the label's size.</summary>
    public float Width => IsLineBreak ? 0 : Run.Width * First.Scale;

    /// <param name="fonts">In order of preference.</param>
    public static List<TextPiece> Split(List<StyledRune> text, Font[] fonts)
    {
        var levels = Bidi.Levels(text.ConvertAll(styled => styled.Rune));
        var pieces = new List<TextPiece>();
        for (int start = 0, end; start < text.Count; start = end)
        {
            var (first, font) = (text[start], FontFor(text[start].Rune, fonts));
            // Marks and joiners stay with the rune before them whatever their style or level. For
            // other runes, swapping in the first rune leaves only scale and colour to compare.
            bool Continues(int i) => IsMark(text[i].Rune)
                || (!MayBreakBefore(text, i) && !IsBlank(text[i].Rune) && levels[i] == levels[start]
                    && text[i] with { Rune = first.Rune } == first && FontFor(text[i].Rune, fonts) == font);
            end = start + 1;
            while (end < text.Count && Continues(end)) end++;

            // A line break is shaped as a blank, while First keeps the real rune for IsLineBreak
            // to test.
            var characters = first.Rune.Value < ' ' ? " " : string.Concat(text[start..end].Select(styled => styled.Rune));
            pieces.Add(new(font, font.Shape(characters, levels[start] % 2 == 1), first, levels[start], MayBreakBefore(text, start)));
        }
        return pieces;
    }

    /// <summary>
    /// The first font also serves runes that no font covers, so the array must not be empty.
    /// </summary>
    static Font FontFor(Rune rune, Font[] fonts) => IsBlank(rune) ? fonts[0] : Array.Find(fonts, font => font.Covers(rune)) ?? fonts[0];

    static bool IsBlank(Rune rune) => rune.Value is <= ' ' or '\u200b';

    static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
        || rune.Value is 0x200C or 0x200D;

    static bool IsIdeographic(Rune rune) => rune.Value is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xFF00 and <= 0xFF60;

    /// <summary>
    /// Other scripts break only after a blank, but an ideograph allows a break on either side: 日本
    /// may split, 日。 may not.
    /// </summary>
    static bool MayBreakBefore(List<StyledRune> text, int i) => i == 0 || IsBlank(text[i - 1].Rune)
        || ((IsIdeographic(text[i - 1].Rune) || IsIdeographic(text[i].Rune)) && !NeverFirstInLine.Contains((char)text[i].Rune.Value));
}
