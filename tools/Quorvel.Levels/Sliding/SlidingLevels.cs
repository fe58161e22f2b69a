/*
 * Makes each level's line from its number alone, so levels can be built in parallel and still come
 * out repeatable and in order.
 */
namespace Quorvel.Levels;

/// <summary>The sliding level file: the tutorial's board, then for each level the best of several scrambled boards.</summary>
public static class SlidingLevels
{
    public const int Count = 1000;
    const int Seed = 620_000, Candidates = 4;

    const string Tutorial = """
        ╷B#  ┌  ╴b#
        │    │  .
        └    _  ┘
        """;

    public static IEnumerable<string> Make() => Enumerable.Range(1, Count).AsParallel().AsOrdered().Select(Line);

    public static string Line(int level)
    {
        if (level == 1) return TutorialLine();
        var dice = new Dice(Seed + level);
        var recipe = SlidingRecipe.For(level, dice);
        // Attempts has no end of its own; Take stops it after four boards that passed its checks.
        var best = Attempts(recipe, dice).Take(Candidates).MaxBy(attempt => Fitness(attempt.Scramble, recipe));
        return (best.Solved with { Grid = best.Scramble.Start }).Write(best.Scramble.Solution);
    }

    static string TutorialLine()
    {
        IPoint[] route = [new(1, 1), new(2, 1), new(3, 1), new(3, 2), new(2, 2), new(1, 2), new(1, 3)];
        // The one slide brings the bend from column 3 of the bottom row into the blank beside it.
        return new MovingLevelLine(GardenSketch.Read(Tutorial).ToGrid(), route).Write([new(new(3, 3), new(3, 2))]);
    }

    static IEnumerable<(MovingLevelLine Solved, SlidingScramble Scramble)> Attempts(SlidingRecipe recipe, Dice dice)
    {
        while (true)
        {
            if (new SlidingPlanter(recipe, dice).TryPlant() is not { } solved) continue;
            // Cutting detours shortens the way back, so a third more slides are made: 12 wanted
            // moves give 16 steps.
            var scramble = new SlidingScramble(solved.Grid, recipe.Moves * 4 / 3, dice);
            if (scramble.Solution.Count > 0 && scramble.RestoresRoute() && scramble.Disturbs(solved.HintPath)) yield return (solved, scramble);
        }
    }

    /// <summary>
    /// Each slide over or under the target costs a point: disorder 9 with 10 slides for 12 wanted
    /// scores 7.
    /// </summary>
    static int Fitness(SlidingScramble scramble, SlidingRecipe recipe) =>
        scramble.Disorder() - Math.Abs(scramble.Solution.Count - recipe.Moves);
}
