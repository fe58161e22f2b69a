/*
 * Finds the direction of each character and puts a line into drawing order. Levels gives 0 for
 * left-to-right text, 1 for right-to-left text, and 2 for numbers or left-to-right words inside
 * it. Reorder then turns the runs around, inner ones first.
 */
using System.Text;

namespace Quorvel.Engine;

/// <summary>The part of bidirectional ordering that a game's texts need. Odd levels run right to left.</summary>
static class Bidi
{
    enum Kind { Neutral, Left, Right, Number }

    public static int[] Levels(IReadOnlyList<Rune> text)
    {
        var kinds = text.Select(KindOf).ToArray();
        var levels = new int[kinds.Length];
        if (!kinds.Contains(Kind.Right)) return levels;

        // Must come before the sides are worked out, which read the changed kinds.
        JoinNumberSigns(text, kinds);
        // The first letter sets the direction of the whole text; digits have no say.
        var outer = kinds.First(kind => kind is Kind.Left or Kind.Right);
        var (sides, lastLetter) = (new Kind[kinds.Length], outer);
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right) lastLetter = kinds[i];
            // A number takes the side of the last letter before it, or the outer side if there is
            // none.
            sides[i] = kinds[i] == Kind.Neutral ? Kind.Neutral : lastLetter;
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            // Spaces and punctuation go with their neighbours when those agree, and with the whole text otherwise.
            var before = sides[..(i + 1)].LastOrDefault(side => side != Kind.Neutral, outer);
            var side = before == sides[i..].FirstOrDefault(side => side != Kind.Neutral, outer) ? before : outer;
            // Two right-to-left letters, a space, "12", a space and "ab" give 1 1 1 2 2 1 2 2.
            levels[i] = side == Kind.Right ? (kinds[i] == Kind.Number ? 2 : 1) : (outer == Kind.Right ? 2 : 0);
        }
        return levels;
    }

    /// <summary>Turns one line from reading order into the order from left to right.</summary>
    public static void Reorder<T>(List<T> line, Func<T, int> levelOf)
    {
        // Level 2 runs are reversed first and again within their level 1 run, so "12" still reads
        // as 12.
        for (var level = 2; level > 0; level--)
        {
            for (int i = 0, start = 0; i <= line.Count; i++)
            {
                // The index one past the end closes a run that reaches the end of the line.
                if (i < line.Count && levelOf(line[i]) >= level) continue;
                line.Reverse(start, i - start);
                start = i + 1;
            }
        }
    }

    /// <summary>
    /// Digits are tested first because the right-to-left ranges hold digits too.
    /// </summary>
    static Kind KindOf(Rune rune) => rune.Value switch
    {
        _ when Rune.IsDigit(rune) => Kind.Number,
        >= 0x590 and <= 0x8FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC => Kind.Right,
        _ => Rune.IsLetter(rune) ? Kind.Left : Kind.Neutral,
    };

    /// <summary>Keeps "1.5", "3/10", "+20" and "50%" in one piece.</summary>
    static void JoinNumberSigns(IReadOnlyList<Rune> text, Kind[] kinds)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            // Looks at the text, not at kinds, so joined signs do not chain: neither dash in
            // "1--2" joins.
            var (after, before) = (i > 0 && Rune.IsDigit(text[i - 1]), i + 1 < kinds.Length && Rune.IsDigit(text[i + 1]));
            var joins = text[i].Value switch
            {
                '.' or ',' or ':' or '/' or '-' => after && before,
                '+' or '×' or '#' => before,
                '%' => after,
                _ => false,
            };
            if (joins) kinds[i] = Kind.Number;
        }
    }
}
