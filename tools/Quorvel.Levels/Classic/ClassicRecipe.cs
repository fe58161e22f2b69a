namespace Quorvel.Levels;

/// <summary>What one generated classic level is to hold.</summary>
public sealed record ClassicRecipe(int Size)
{
    public bool Mixes { get; init; }
    public bool Shaped { get; init; }
    public int OneWays { get; init; }
    public int FixedPipes { get; init; }

    /// <summary>Pairs of ring outlets.</summary>
    public int Outlets { get; init; }

    /// <summary>The templates of the 2 x 2 pieces.</summary>
    public IReadOnlyList<string> Pieces { get; init; } = [];

    /// <summary>Cells that the solution does not use: lawn, or pipes that lead nowhere.</summary>
    public int Spares { get; init; }

    /// <summary>How many separate channels the board is divided into, if its pieces allow so few.</summary>
    public int Networks { get; init; }

    // The levels whose pipes are hidden until water runs in them.
    static readonly int[] masked = [25, 28, 33, 39, 44, 53, 61, 73, 83, 86, 95, 109];

    // Sizes rise and fall in bars of ten levels, so that a big board is followed by a rest.
    static readonly double[] swell = [0.4, -1.5, -0.4, 0.2, -0.6, 1.0, -1.1, -0.1, 0.3, 1.6];

    public static ClassicRecipe For(int level, Dice dice)
    {
        if (masked.Contains(level)) return new(level < 40 ? 4 : 5) { Networks = level < 30 ? 1 : 2 };

        var trend = 4.5 + 3.1 * Math.Sqrt((level - 20) / 480.0);
        var size = Math.Clamp((int)(trend + swell[(level + 9) % 10] + dice.Below(100) / 100.0), 4, level < 55 ? 6 : 8);
        var recipe = new ClassicRecipe(size)
        {
            Mixes = dice.Chance(55),
            Networks = dice.Between(size / 2 - 1, size / 2 + 1),

            // A key may be put on any pipe of its level, so there the water has to reach them all.
            Spares = level % 4 == 1 || dice.Chance(50) ? 0 : dice.Between(1, size - 3),
        };

        Func<ClassicRecipe, ClassicRecipe>[] elements =
        [
            plain => plain with { Shaped = true },
            plain => plain with { OneWays = dice.Between(2, size - 1) },
            plain => plain with { FixedPipes = dice.Between(2, size - 1) },
            plain => plain with { Outlets = dice.Between(1, size / 3 + 1) },
            plain => plain.WithPiece($"Pool{(size > 5 && dice.Chance(40) ? 3 : 2)}"),
            plain => plain.WithPiece($"End{dice.Between(2, Math.Clamp(size - 2, 2, 4))}"),
        ];
        var count = dice.Between(size < 6 ? 0 : 1, level < 55 ? 2 : size / 2);
        return dice.Shuffled(elements).Take(count).Aggregate(recipe, (plain, add) => add(plain));
    }

    // Smaller boards have no room for a piece, or for a second one.
    ClassicRecipe WithPiece(string kind) =>
        Size < 5 + 2 * Pieces.Count ? this : this with { Pieces = [.. Pieces, LevelPiece.Prefix + kind] };
}
