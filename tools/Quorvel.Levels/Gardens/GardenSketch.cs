namespace Quorvel.Levels;

/// <summary>
/// Reads a board that was drawn by hand, a word to a cell. A box-drawing character gives the open sides; after it, a capital
/// colour letter makes a source, a small one a flower, # fixes the cell and one of ^ > v &lt; makes it one-way. A full stop
/// is lawn, x a hole, _ a blank. A 2 x 2 piece is written as Pool2 or End2o at its top left, with * on its other places.
/// </summary>
public static class GardenSketch
{
    // In the order of the bits of Sides.
    const string Channels = "·╵╶└╷│┌├╴┘─┴┐┤┬", Arrows = "^>v<";

    public static Garden Read(string drawing)
    {
        var words = drawing.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var garden = new Garden((int)Math.Sqrt(words.Length), PlotRole.Piece);
        foreach (var (place, word) in garden.Places.Zip(words))
        {
            if (word is ['P', ..]) garden.Pieces.Add(new(LevelPiece.Prefix + word, place, 0, 'W'));
            else if (word is ['E', ..]) garden.Pieces.Add(new(LevelPiece.Prefix + word[..^1], place, 0, char.ToUpperInvariant(word[^1])));
            else garden[place] = ReadPlot(word);
        }
        return garden;
    }

    static Plot ReadPlot(string word) => word switch
    {
        "." => new(PlotRole.Lawn),
        "x" => new(PlotRole.Hole),
        "_" => new(PlotRole.Blank),
        "*" => new(PlotRole.Piece),
        _ => word[1..].Aggregate(new Plot(PlotRole.Pipe, (Sides)Channels.IndexOf(word[0])), Marked),
    };

    static Plot Marked(Plot plot, char mark) => mark switch
    {
        '#' => plot with { Fixed = true },
        _ when Arrows.Contains(mark) => plot with { Exit = Compass.Clockwise[Arrows.IndexOf(mark)].AsSet() },
        _ => plot with { Role = char.IsUpper(mark) ? PlotRole.Source : PlotRole.Flower, Color = char.ToUpperInvariant(mark) },
    };
}
