namespace Quorvel.Engine;

/// <summary>A text broken into lines at one font size.</summary>
sealed class TextLayout
{
    // In ems. The baseline lies so that capitals and digits sit in the middle of their line.
    const float LineHeight = 1.2f, Baseline = 0.245f;

    readonly List<List<TextPiece>> lines = [[]];
    readonly List<TextPiece> text;
    readonly float spacing;
    readonly bool rightToLeft;

    public TextLayout(List<TextPiece> pieces, float fontSize, float maxWidth, float lineSpacing)
    {
        (text, FontSize, spacing) = (pieces, fontSize, lineSpacing);
        rightToLeft = pieces.TrueForAll(piece => piece.Level > 0);
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var restOfWord = pieces.Skip(i + 1).TakeWhile(next => next is { StartsWord: false, IsSpace: false });
            var overflows = piece is { StartsWord: true, IsSpace: false } && lines[^1].Count > 0
                && WidthOf([.. lines[^1], piece, .. restOfWord]) > maxWidth + 0.01f;
            if (piece.IsLineBreak || overflows) EndLine();
            if (!piece.IsLineBreak) lines[^1].Add(piece);
        }
        Size = new(lines.Max(WidthOf), lines.Sum(HeightOf));
        foreach (var line in lines) Bidi.Reorder(line, piece => piece.Level);
    }

    public float FontSize { get; }
    public Vector2 Size { get; }

    /// <summary>The same number of lines, as narrow as they can be, so that no word is left alone on the last.</summary>
    public TextLayout Balanced()
    {
        if (lines.Count == 1) return this;
        var narrower = new TextLayout(text, FontSize, Size.X - 1, spacing);
        return narrower.lines.Count == lines.Count && narrower.Size.X < Size.X ? narrower.Balanced() : this;
    }

    /// <summary>
    /// Each line with the box it takes when the text is aligned within an area. Right-to-left lines that are set to the left
    /// stay there as a block, but begin at the block's right edge.
    /// </summary>
    public IEnumerable<(Rect Box, List<TextPiece> Pieces)> Lines(Rect area, Vector2 alignment)
    {
        var top = area.Min.Y + (area.Size.Y - Size.Y) * alignment.Y + Size.Y;
        foreach (var line in lines)
        {
            var size = new Vector2(WidthOf(line), HeightOf(line));
            top -= size.Y;
            var indent = rightToLeft && alignment.X == 0 ? Size.X - size.X : (area.Size.X - size.X) * alignment.X;
            yield return (new(new(area.Min.X + indent, top), size), line);
        }
    }

    /// <summary>Each glyph with its pen position and its size.</summary>
    public IEnumerable<(TextPiece Piece, uint Glyph, Vector2 Pen, float Size, Rect Line)> Glyphs(Rect area, Vector2 alignment)
    {
        foreach (var (box, pieces) in Lines(area, alignment))
        {
            var pen = new Vector2(box.Min.X, box.Center.Y - box.Size.Y / spacing * (0.5f - Baseline / LineHeight));
            foreach (var piece in pieces)
            {
                var size = FontSize * piece.First.Scale;
                foreach (var (glyph, place) in piece.Run.Glyphs) yield return (piece, glyph, pen + place * size, size, box);
                pen.X += piece.Width * FontSize;
            }
        }
    }

    float WidthOf(List<TextPiece> line) => line.Sum(piece => piece.Width) * FontSize;

    float HeightOf(List<TextPiece> line) => (line.Count == 0 ? 1 : line.Max(piece => piece.First.Scale)) * FontSize * LineHeight * spacing;

    void EndLine()
    {
        while (lines[^1] is [.., { IsSpace: true }]) lines[^1].RemoveAt(lines[^1].Count - 1);
        lines.Add([]);
    }
}
