/*
 * Checks the rules of a board as plain data, without launching a game: how colours mix, which
 * sides a cell opens, how level lines are read and whether a grid is solved. Most cases begin with
 * the one sound line in Rows and change a piece of its text, then parse it with QuorvelLevelLine,
 * or with MovingLevelLine where a hint path follows. The solved test draws its boards as sketches
 * and hands the grid to WaterFlow.
 */
using Quorvel.Levels;
using static Quorvel.Gameplay.Sides;

namespace Quorvel.Tests;

public class BoardRulesTests
{
    /// <summary>
    /// A size of 2 followed by four rows of four cells, since a ring surrounds the board. Rows end
    /// with a semicolon, cells with a slash, and a cell is a name and an angle. Other tests replace
    /// parts of this text, so a change here can make their replacements miss.
    /// </summary>
    const string Rows = "2;x/.0/.0/x;.0/Start1_0_1_R.90/End1_0_0_R.270.extra/.0;.0/Blank.0/.90/.0;/.0/.0/";

    /// <summary>
    /// A mixed colour is not split into its parts first: RP would then be red and blue and give P,
    /// but it gives O.
    /// </summary>
    [Theory]
    [InlineData("", '0')]
    [InlineData("W", '0')]
    [InlineData("G", 'G')]
    [InlineData("RY", 'O')]
    [InlineData("RB", 'P')]
    [InlineData("BY", 'G')]
    [InlineData("RYB", 'W')]
    [InlineData("RO", 'W')]
    [InlineData("OG", 'Y')]
    [InlineData("RP", 'O')]
    [InlineData("RYG", 'B')]
    [InlineData("ROYGBP", 'W')]
    public void ColoursMix(string colors, char mix) => Assert.Equal(mix, WaterColors.Of(colors).GetMixColor());

    /// <summary>
    /// Sources only emit and flowers only take. An open channel takes and passes on the same sides,
    /// while a one-way pipe has one side for each.
    /// </summary>
    [Theory]
    [InlineData("Start4_0_1_R", 90, None, None, Right | Down | Left)]
    [InlineData("Start5_0_1_R", 0, None, None, None)]
    [InlineData("End3_0_0_G", 270, Left | Up, None, None)]
    [InlineData("Pipe1_0_1", 0, Left | Right, Left | Right, None)]
    [InlineData("Pipe1_2_1", 90, Up, Down, None)]
    [InlineData("Pipe2_1_0", 0, Up, Right, None)]
    [InlineData("Pipe2_2_0", 0, Right, Up, None)]
    [InlineData("Pipe3_1_1", 180, Left | Up | Right, Left | Up | Right, None)]
    [InlineData("ExPipeL_1", 90, Left | Right, Left | Right, None)]
    public void NameAndAngleGiveTheSides(string name, int angle, Sides takes, Sides passes, Sides emits) =>
        Assert.Equal(new CellSides(takes, passes, emits), new LevelCell(name, angle).Sides);

    [Fact]
    public void ALineFillsInEmptyNamesAndSkipsItsCorners()
    {
        var grid = QuorvelLevelLine.Parse(Rows + "\r");
        // An empty name is a wall in the ring and an empty cell inside it, with the angle kept,
        // and what follows the angle is dropped.
        Assert.Equal(["Wall.0", "End1_0_0_R.270", "None.90"], new IPoint[] { new(0, 1), new(1, 2), new(2, 2) }.Select(at => $"{grid[at]}"));
        Assert.True(WaterFlow.Solves(grid));
        Assert.Equal(3, MovingLevelLine.Parse(Rows + ";1,1/ 1,2/2,2;ignored").HintPath.Count);
    }

    [Fact]
    public void ATurnedPieceTakesItsInletsAlong()
    {
        // Only the name is replaced, so the pool keeps the angle of 90. Its four items then give
        // the sides of the cells it covers, whatever the line had put there.
        var grid = QuorvelLevelLine.Parse(Rows.Replace("Start1_0_1_R", "MultiShowPool2_0_0_B"));
        Assert.Equal(
            [new(), new(In: Up), new(In: Right), new(Out: Down)],
            grid.Pieces.Single().Items.Select(item => grid[item.Place].Sides).ToArray<CellSides>());
    }

    /// <summary>
    /// Each case spoils one thing, and the reader must answer with a FormatException. The size
    /// 2147483647 is the largest int, so adding the ring to it would overflow, yet it has to end as
    /// too few rows.
    /// </summary>
    [Theory]
    [InlineData("2;", "two;", "not a number")]
    [InlineData("2;", "2147483647;", "too few")]
    [InlineData("Blank.0", "Blank", "no angle")]
    [InlineData("Blank.0", "Blank.45", "angle 45")]
    [InlineData("Blank.0/", "", "row 2 has 3 cells")]
    [InlineData("Blank", "Pipe1", "not a cell name")]
    [InlineData("End1_0_0_R", "End1_0_0_X", "colour")]
    [InlineData("Blank", "MultiShowEnd2_0_0_R", "does not fit")]
    [InlineData("extra", "extra;", "cells")]
    public void AMalformedLineGivesItsReason(string good, string bad, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => QuorvelLevelLine.Parse(Rows.Replace(good, bad))).Message);

    /// <summary>
    /// A cell is refused as given twice when it follows itself, here 1,1/1,1. Coming back to it
    /// later is allowed, as a closed round in the next test shows.
    /// </summary>
    [Theory]
    [InlineData("", "missing")]
    [InlineData(";1,1/1", "not a point")]
    [InlineData(";0,1/1,1/1,2/2,2/2,1/1,1/1,0", "twice")]
    public void ABrokenHintPathMakesTheLineMalformed(string path, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => MovingLevelLine.Parse(Rows + path)).Message);

    /// <summary>Only a route of neighbours on the grid, which never turns straight back, can be drawn; any other still plays.</summary>
    [Theory]
    [InlineData(";0,1/1,1/1,2/2,2", true)]
    [InlineData(";1,1/2,1/2,2/1,2/1,1", true)]
    [InlineData(";1,1", false)]
    [InlineData(";1,1/1,2", false)]
    [InlineData(";1,1/2,2/2,1", false)]
    [InlineData(";1,3/1,4/2,4", false)]
    [InlineData(";1,1/1,2/1,1", false)]
    public void AnyOtherHintPathPlays(string path, bool drawable)
    {
        var line = MovingLevelLine.Parse(Rows + path);
        Assert.Equal(drawable, line.HasDrawableHint);
        // The points are kept even if the route cannot be drawn. Two neighbours alone are too
        // short for that, and 1,4 lies off the grid, whose columns run from 0 to 3.
        Assert.Equal(path.Count(letter => letter == '/') + 1, line.HintPath.Count);
    }

    /// <summary>
    /// Being reached by water is not enough: the colour must fit, each intake must be fed, and a
    /// pool with a dry inlet gives nothing, not even its one colour. A source facing the edge does
    /// reach the flower at the other end of its row.
    /// </summary>
    [Theory]
    [InlineData(true, "╶R ┬ ╴Y  . ╵o .  . . .")]
    [InlineData(false, "╶R ┬ ╴Y  . ╵r .  . . .")]
    [InlineData(false, "╶R ─< ╴r  . . .  . . .")]
    [InlineData(false, "╶R ─r ╴R  ╶R ─r │  . . .")]
    [InlineData(true, "╴R . ╶r  . . .  . . .")]
    [InlineData(true, ". . ╷B .  ╶R Pool2 * .  . * * ╴p  . . . .")]
    [InlineData(false, ". . . .  ╶R Pool2 * .  . * * ╴r  . . . .")]
    [InlineData(false, ". . . .  ╶R End2p * .  . * * ╴Y  . . . .")]
    public void TheSolvedTestFollowsTheWater(bool solved, string drawing) =>
        Assert.Equal(solved, WaterFlow.Solves(GardenSketch.Read(drawing).ToGrid()));
}
