using static Quorvel.Gameplay.PipeModePipeType;

namespace Quorvel.Levels;

/// <summary>What one water-flow level is to be: its size, its number of starts and the kinds that its paths must use.</summary>
sealed record WaterBrief(int Number, int Rows, int Starts, IReadOnlyList<PipeModePipeType> Featured)
{
    const int SecondStartLevel = 18, ThirdStartLevel = 130;
    const int LessonLength = 3;
    const int FewestRows = 4;

    /// <summary>The level at which each kind comes in. It is then the only special kind for a short lesson.</summary>
    static readonly (PipeModePipeType Kind, int Level)[] Debuts =
        [(Straight, 1), (Curved, 2), (Straight2, 10), (Curved2, 26), (PipeModePipeType.Color, 36), (Delivery, 48)];

    /// <summary>The level at which each row count from 5 on is first met.</summary>
    static readonly int[] GrowthLevels = [5, 16, 42, 100, 200];

    /// <summary>How many rows each level in turn stays below the most met so far.</summary>
    static readonly int[] Rests = [0, 1, 0, 2, 1, 0, 3, 1, 2, 0, 4];

    public int Cols => Rows * 4 / 5;

    /// <summary>How much of the board the paths cover at least.</summary>
    public int CoveredCells => Number == 1 ? Rows : Rows * Cols * Math.Min(45 + Number / 10, 55) / 100;

    public int MisplacedPercent => Number == 1 ? 100 : Math.Min(55 + Number, 80);

    public int SpareMoves => Number <= 10 ? 2 : 1;

    /// <summary>Starts and ends have colours of their own as soon as there is something to tell apart.</summary>
    public bool IsColored => Starts > 1 || Featured.Contains(PipeModePipeType.Color);

    public bool Knows(PipeModePipeType kind) => Debuts.Any(debut => debut.Kind == kind && debut.Level <= Number);

    public static WaterBrief For(int number, Dice dice)
    {
        bool IsLesson(int debut) => number >= debut && number < debut + LessonLength;
        var specials = Debuts.Where(debut => debut.Kind is not (Straight or Curved) && debut.Level <= number).ToList();
        var mostRows = FewestRows + GrowthLevels.Count(level => level <= number);
        if (IsLesson(SecondStartLevel)) return new(number, mostRows, 2, []);
        if (specials is [.., var newest] && IsLesson(newest.Level))
            return new(number, mostRows, newest.Kind == Curved2 ? 2 : 1, [newest.Kind]);

        var rows = Math.Max(Math.Min(mostRows, FewestRows + 1), mostRows - Rests[number % Rests.Length]);
        var starts = number > SecondStartLevel && rows >= 6 && dice.Chance(48) ? 2 : 1;
        if (starts == 2 && number >= ThirdStartLevel && rows >= 8 && dice.Chance(30)) starts = 3;
        var featured = dice.Shuffled(specials).Where(_ => dice.Chance(rows * 6)).Take(rows - FewestRows).Select(debut => debut.Kind);
        return new(number, rows, starts, [.. featured]);
    }
}
