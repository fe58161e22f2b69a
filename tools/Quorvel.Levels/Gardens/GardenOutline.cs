namespace Quorvel.Levels;

/// <summary>The outlines of shaped boards. Each is symmetric, so that it looks meant.</summary>
public static class GardenOutline
{
    /// <summary>Says whether a place is cut away; rows and columns count from 0 to <paramref name="last"/>.</summary>
    delegate bool Cut(int row, int col, int last);

    static readonly (int LeastSize, Cut Cut)[] outlines =
    [
        (4, (row, col, last) => Edge(row, last) + Edge(col, last) == 0), // clipped corners
        (4, (row, col, last) => row + col <= last / 5 || row + col >= 2 * last - last / 5), // leaf
        (4, (row, col, last) => row + col <= last / 3), // one corner off
        (4, (row, col, last) => row == 0 && Edge(col, last) == 0), // gable
        (5, (row, col, last) => Middle(row, last) && Middle(col, last)), // courtyard
        (5, (row, col, last) => Middle(row, last) && Middle(col, last) || Edge(row, last) + Edge(col, last) == 0), // wreath
        (5, (row, col, last) => row <= last / 3 && Middle(col, last)), // horseshoe
        (5, (row, col, last) => Edge(row, last) == 0 && Middle(col, last)), // butterfly
        (6, (row, col, last) => Edge(row, last) + Edge(col, last) <= 1), // diamond
        (6, (row, col, last) => row == 0 && (Middle(col, last) || Edge(col, last) == 0)
            || last - row + Edge(col, last) < last / 2), // heart
        (6, (row, col, last) => Edge(row, last) == 0 && Middle(col, last) || Edge(col, last) == 0 && Middle(row, last)), // clover
        (7, (row, col, last) => Edge(row, last) <= 1 && Edge(col, last) <= 1), // cross
        (7, (row, col, last) => Edge(row, last) == 1 && Edge(col, last) == 1), // four wells
    ];

    public static void CutOut(Garden garden, Dice dice)
    {
        var cut = dice.Pick(outlines.Where(outline => outline.LeastSize <= garden.Size).ToList()).Cut;
        var mirrored = dice.Chance(50);
        foreach (var place in garden.Places)
            if (cut(place.row - 1, mirrored ? garden.Size - place.col : place.col - 1, garden.Size - 1)) garden[place] = new(PlotRole.Hole);
    }

    static int Edge(int index, int last) => Math.Min(index, last - index);

    static bool Middle(int index, int last) => Edge(index, last) == last / 2;
}
