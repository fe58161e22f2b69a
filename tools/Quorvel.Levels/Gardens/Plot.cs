using System.Collections.Concurrent;

namespace Quorvel.Levels;

/// <summary>A cell as a designer thinks of it: by its open sides, not by a name and an angle.</summary>
/// <param name="Exit">The side by which water leaves a one-way pipe.</param>
public readonly record struct Plot(PlotRole Role, Sides Open = Sides.None, char Color = 'W', bool Fixed = false, Sides Exit = Sides.None)
{
    static readonly ConcurrentDictionary<Plot, LevelCell> cells = [];

    public int Degree => Open.Count();

    public bool IsTerminal => Role is PlotRole.Source or PlotRole.Flower;

    public LevelCell Cell => cells.GetOrAdd(this, plot => plot.FindCell());

    /// <summary>A straight pipe or a bend, facing any way, that only pretends to be of use.</summary>
    public static Plot Decoy(Dice dice) =>
        new(PlotRole.Decoy, (Sides.Up | (dice.Chance(60) ? Sides.Right : Sides.Down)).Turned(90 * dice.Below(4)));

    LevelCell FindCell()
    {
        var turns = Fixed ? 0 : 1;
        var color = Color;
        return Role switch
        {
            PlotRole.Source => Fit("1234".Select(shape => $"Start{shape}_0_{turns}_{color}"), new(Emit: Open)),
            PlotRole.Flower => Fit("1234".Select(shape => $"End{shape}_0_{turns}_{color}"), new(In: Open)),
            PlotRole.Pipe or PlotRole.Decoy => Fit(
                new[] { "1_0", "2_0", "3_0", "1_1", "2_1", "2_2" }.Select(kind => $"Pipe{kind}_{turns}"),
                Exit == Sides.None ? CellSides.TwoWay(Open) : new(Open & ~Exit, Exit)),
            PlotRole.Lawn => new(PipeFileNameFilter.Empty),
            PlotRole.Blank => new(PipeFileNameFilter.Blank),
            _ => new(PipeFileNameFilter.None),
        };
    }

    static LevelCell Fit(IEnumerable<string> names, CellSides sides) => names
        .SelectMany(name => Enumerable.Range(0, 4).Select(turn => new LevelCell(name, turn * 90)))
        .First(cell => cell.Sides == sides);
}
