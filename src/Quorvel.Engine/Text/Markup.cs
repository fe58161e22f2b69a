/*
 * Turns a label's string into a flat list of runes that each carry scale and colour, ready for
 * TextPiece.Split. Read walks the tag matches in order and adds the text before each with the
 * styles on top of two stacks. The tag then pushes or pops a style.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvel.Engine;

/// <summary>A character with what the tags around it say: a multiple of the label's size, and a colour.</summary>
readonly record struct StyledRune(Rune Rune, float Scale, Color? Color);

/// <summary>Reads the tags <c>&lt;size=60&gt;</c> and <c>&lt;color=#ff0000&gt;</c>. Anything else is text.</summary>
static partial class Markup
{
    public static List<StyledRune> Read(string text, float fontSize, bool richText)
    {
        var runes = new List<StyledRune>();
        // The bottom entries are the unstyled values and are not popped, so Peek has a value even
        // after a stray closing tag.
        var (scales, colors, from) = (new Stack<float>([1]), new Stack<Color?>([null]), 0);
        foreach (var tag in richText && text.Contains('<') ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            AddUpTo(tag.Index);
            from += tag.Length;
            // A size of 60 in a label of 48 becomes scale 1.25, which shrinks along with the
            // label.
            if (tag.Groups["size"] is { Success: true } size) scales.Push(float.Parse(size.Value, CultureInfo.InvariantCulture) / fontSize);
            else if (Color.TryParse(tag.Groups["color"].Value, out var color)) colors.Push(color);
            else if (tag.Value == "</size>" && scales.Count > 1) scales.Pop();
            else if (tag.Value == "</color>" && colors.Count > 1) colors.Pop();
        }
        AddUpTo(text.Length);
        return runes;

        void AddUpTo(int end)
        {
            // AddRange runs the query at once, so these runes get the styles in force before the
            // current tag changes them.
            runes.AddRange(text[from..end].EnumerateRunes().Where(rune => rune.Value != '\r')
                .Select(rune => new StyledRune(rune, scales.Peek(), colors.Peek())));
            from = end;
        }
    }

    [GeneratedRegex("<size=(?<size>[0-9]{1,3})>|<color=(?<color>#[0-9a-fA-F]{6}([0-9a-fA-F]{2})?)>|</size>|</color>")]
    private static partial Regex Tag();
}
