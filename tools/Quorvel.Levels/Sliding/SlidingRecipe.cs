namespace Quorvel.Levels;

/// <summary>What one generated sliding level is to hold.</summary>
/// <param name="Route">Cells from the source to the flower, both included.</param>
/// <param name="Moves">The length of solution to aim for.</param>
public sealed record SlidingRecipe(int Size, int Route, int Blanks, int Moves)
{
    public enum Extra { None, SecondFlower, SecondSource, SecondRoute }

    /// <summary>A piece of the classic board that the water of the solution runs through.</summary>
    public enum Special { None, Pool, BigFlower, OneWay, Outlet }

    const int SpecialSeed = 640_000, LeastSpecialSize = 5, FirstSpecialLevel = 20;

    public Extra Branch { get; init; }
    public Special Piece { get; init; }
    public bool Shaped { get; init; }
    public int FixedPipes { get; init; }
    public int Decoys { get; init; }

    /// <summary>Mixed colours come from the three primaries.</summary>
    public bool Mixes => Branch == Extra.SecondSource || Piece is Special.Pool or Special.BigFlower;

    // Sizes and solutions rise and fall in bars of eight levels, so that a hard board is followed by a rest.
    static readonly double[] swell = [-1, -0.2, 0.3, -0.5, 0.5, -0.1, 0.2, 1];

    // Out of 100 large boards: pools, big flowers, one-way pipes and ring outlets.
    static readonly (Special Piece, int Share)[] specials =
        [(Special.Pool, 9), (Special.BigFlower, 9), (Special.OneWay, 9), (Special.Outlet, 9)];

    public static SlidingRecipe For(int level, Dice dice)
    {
        var progress = Math.Sqrt(level / 1000.0);
        var tide = swell[(level - 1) % swell.Length];
        var size = level <= 8 ? 3 : Math.Clamp((int)(3.3 + 2.6 * progress + 0.5 * tide + dice.Below(100) / 100.0), 3, 6);
        var moves = Math.Min(level / 2 + 1, (int)((3 + 21 * progress) * (1 + 0.25 * tide)));
        var branch = size == 3 || level < 20 || dice.Chance(45) ? Extra.None
            : dice.Pick([Extra.SecondFlower, Extra.SecondSource, Extra.SecondSource, Extra.SecondRoute]);
        var route = branch == Extra.None ? dice.Between(2 * size - 1, size * size / 3 + 3) : dice.Between(size + 1, 2 * size - 2);
        var recipe = new SlidingRecipe(size, route, dice.Between(size - 1, 2 * size - 4), moves)
        {
            Branch = branch,
            Shaped = size > 4 && dice.Chance(15),
            FixedPipes = size > 3 && level > 12 && dice.Chance(30) ? dice.Between(1, size - 3) : 0,
            Decoys = level < 6 ? 0 : dice.Between(0, size - 2),
        };

        // Drawn apart, so that the boards without one come out as they always have.
        return size < LeastSpecialSize || level < FirstSpecialLevel ? recipe : recipe.With(Pick(new Dice(SpecialSeed + level)), dice);
    }

    static Special Pick(Dice dice)
    {
        var roll = dice.Below(100);
        foreach (var (piece, share) in specials)
            if ((roll -= share) < 0) return piece;
        return Special.None;
    }

    SlidingRecipe With(Special piece, Dice dice) => piece switch
    {
        Special.None => this,

        // The piece's feeders take the room of a branch, and the route is the longest of them.
        Special.Pool or Special.BigFlower => this with { Piece = piece, Branch = Extra.None, Route = dice.Between(Size, 2 * Size - 2) },

        // An outlet pair is on a branch, so that the hint path runs unbroken along the main route.
        Special.Outlet when Branch == Extra.None => this with
        {
            Piece = piece,
            Branch = dice.Pick([Extra.SecondFlower, Extra.SecondSource, Extra.SecondRoute]),
            Route = dice.Between(Size + 1, 2 * Size - 2),
        },
        _ => this with { Piece = piece },
    };
}
