/*
 * Tests the shipped level file as a whole, together with the tool that makes it and the parser
 * that reads it. The file is read and parsed once into static fields, and most tests run over all
 * the levels. Layout turns a parsed level back into complete cell lists, which the tests on
 * coverage, likeness and shortcuts need.
 */
using Quorvel.Levels;

namespace Quorvel.Tests;

public class LineLevelFileTests
{
    static readonly string[] texts = File.ReadAllLines(AssetFolder.PathOf("Data/Levels.puzzle"));
    /// <summary>
    /// Level numbers start at 1, so levels[0] is level 1. This field must stay below texts, because
    /// static fields are initialised in the order they are written.
    /// </summary>
    static readonly LevelData[] levels = [.. texts.Select((text, index) => LevelData.Parse(text, index + 1))];

    [Fact]
    public void TheToolMakesTheSameLinesAgain() => Assert.Equal(texts[..200], LineLevels.Make(200));

    [Fact]
    public void EverySolutionFillsItsBoardWithLinesThatKeepClearOfThemselves() => Assert.All(levels, level =>
    {
        // The sorted cells must equal 0 to size² - 1, which fails on a missing cell as well as on
        // one used twice.
        Assert.Equal(Enumerable.Range(0, level.size * level.size), Layout(level).Lines.SelectMany(cells => cells).Order());
        foreach (var points in level.lines.Select(line => line.Points.ToList()))
        {
            Assert.True(points.Count >= 3);
            // A line of n cells has n - 1 neighbouring pairs, each counted from both sides. Four
            // cells in a row give 6; four in a square give 8, because the line touches itself.
            Assert.Equal(2 * (points.Count - 1), points.Sum(a => points.Count(b => IPoint.GetPos_4(a, b) != Pos_4.None)));
        }
    });

    [Fact]
    public void LevelsAreUnlikeEachOtherAndSeldomYieldToShortestPaths()
    {
        Assert.Equal(2000, levels.DistinctBy(level => Layout(level).Fingerprint()).Count());
        Assert.InRange(levels.Where(level => level.level % 10 == 0).Count(level => Layout(level).CountShortcuts() > 0), 0, 20);
        // The second layout is the first after a quarter turn clockwise, with its lines listed in
        // the other order. Cells 0, 1, 2 become 2, 5, 8, and the two must share a fingerprint.
        LineLayout plain = new(3, [[0, 1, 2], [3, 6, 7]]), turned = new(3, [[1, 0, 3], [2, 5, 8]]);
        Assert.Equal(plain.Fingerprint(), turned.Fingerprint());
    }

    [Fact]
    public void SizesRiseWithRestsAndStayVariedInTheEndlessRange()
    {
        Assert.Equal([0, 1, 2], Layout(levels[0]).Lines[0][..3]);
        Assert.All(levels[..2], lesson => Assert.True(lesson.lineCount >= 4));
        // Distinct keeps the order of first appearance, so this also requires sizes 5 to 12 to be
        // introduced in rising order.
        Assert.Equal(Enumerable.Range(5, 8), levels.Select(level => level.size).Distinct());
        Assert.All(levels.CountBy(level => level.size), share => Assert.InRange(share.Value, 100, 400));
        // Levels 900 to 1899 in stretches of fifty: each stretch must contain all eight sizes.
        Assert.All(levels[899..1899].Chunk(50), stretch => Assert.Equal(8, stretch.DistinctBy(level => level.size).Count()));
    }

    /// <summary>
    /// Each text breaks one rule. In "3,4,5" on a board of size 5 the numbers follow each other,
    /// but 4 ends the first row and 5 begins the second.
    /// </summary>
    [Theory]
    [InlineData("1;5;0", "too few")]
    [InlineData("1;five;0;0;0;0,1", "not a number")]
    [InlineData("1;5;0;0;0;7", "only one cell")]
    [InlineData("1;5;0;0;0;20,25", "leaves the board")]
    [InlineData("1;5;0;0;0;3,4,5", "jumps")]
    [InlineData("1;5;0;0;0;0,1,2;2,3", "end cell twice")]
    [InlineData("1;9;0;0;0;0,9;1,10;2,11;3,12;4,13;5,14;6,15;7,16;8,17;18,27;19,28;20,29;21,30;22,31;23,32;24,33;25,34", "colours")]
    public void AMalformedLineIsRefusedWithItsReason(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => LevelData.Parse(text, 1)).Message);

    static LineLayout Layout(LevelData level) =>
        new(level.size, [.. level.lines.Select(line => (int[])[line.start, .. line.fullLinePath, line.end])]);
}
