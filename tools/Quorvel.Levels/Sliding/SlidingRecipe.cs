namespace Quorvel.Levels;

/// <summary>What one generated sliding level is to hold.</summary>
/// <param name="Route">Cells from the source to the flower, both included.</param>
/// <param name="Moves">The length of solution to aim for.</param>
public sealed record SlidingRecipe(int Size, int Route, int Blanks, int Moves)
{
    public enum Extra { None, SecondFlower, SecondSource, SecondRoute }

    public Extra Branch { get; init; }
    public bool Shaped { get; init; }
    public int FixedPipes { get; init; }
    public int Decoys { get; init; }

    // Sizes and solutions rise and fall in bars of eight levels, so that a hard board is followed by a rest.
    static readonly double[] swell = [-1, -0.2, 0.3, -0.5, 0.5, -0.1, 0.2, 1];

    public static SlidingRecipe For(int level, Dice dice)
    {
        var progress = Math.Sqrt(level / 1000.0);
        var tide = swell[(level - 1) % swell.Length];
        var size = level <= 8 ? 3 : Math.Clamp((int)(3.3 + 2.6 * progress + 0.5 * tide + dice.Below(100) / 100.0), 3, 6);
        var moves = Math.Min(level / 2 + 1, (int)((3 + 21 * progress) * (1 + 0.25 * tide)));
        var branch = size == 3 || level < 20 || dice.Chance(45) ? Extra.None
            : dice.Pick([Extra.SecondFlower, Extra.SecondSource, Extra.SecondSource, Extra.SecondRoute]);
        var route = branch == Extra.None ? dice.Between(2 * size - 1, size * size / 3 + 3) : dice.Between(size + 1, 2 * size - 2);
        return new(size, route, dice.Between(size - 1, 2 * size - 4), moves)
        {
            Branch = branch,
            Shaped = size > 4 && dice.Chance(15),
            FixedPipes = size > 3 && level > 12 && dice.Chance(30) ? dice.Between(1, size - 3) : 0,
            Decoys = level < 6 ? 0 : dice.Between(0, size - 2),
        };
    }
}
