using static Quorvel.Gameplay.PipeModePipeType;

namespace Quorvel.Levels;

/// <summary>
/// Fills the spare cells of a water-flow level with decoys that open no second way to an end. A second way could undercut the
/// move budget, or lock the pieces that another start needs.
/// </summary>
sealed class DecoyPlanter(PipeModeLevelData level, WaterBrief brief, Dice dice)
{
    const int Replantings = 150;

    static readonly PipeModePipeType[] Kinds =
        [.. Enumerable.Repeat(Straight, 9), .. Enumerable.Repeat(Curved, 9), Straight2, Curved2, PipeModePipeType.Color];

    readonly List<IPoint> spare = [.. level.CellsOf(None)];
    readonly List<PipeModePipeType> kinds = [.. Kinds.Where(brief.Knows)];

    public bool TryPlant()
    {
        if (FindStrayWay() is not null) return false;
        spare.ForEach(Plant);
        for (var round = 0; round < Replantings; round++)
        {
            if (FindStrayWay() is not { } way) return true;
            Plant(dice.Pick(way.FindAll(spare.Contains)));
        }
        return false;
    }

    /// <summary>The cells of a way from a start to an end, under any turning of the pieces, that is not the start's own path.</summary>
    List<IPoint>? FindStrayWay()
    {
        var angles = new Dictionary<IPoint, int>();
        var way = new List<IPoint>();
        return level.hintPaths.Any(path => Strays(level.JetFrom(path[0].point), path)) ? way : null;

        bool Strays(PipeModeWater jet, PipeModeHintNode[] path)
        {
            var (cell, piece) = (jet.Target, level[jet.Target]);
            way.Add(jet.From);
            if (level.Fills(jet) && !(cell == path[^1].point && way.SequenceEqual(OwnWay(path)))) return true;
            var isSet = angles.TryGetValue(cell, out var setAngle);
            for (var turns = 0; turns < (isSet ? 1 : piece.type.Period()); turns++)
            {
                var angle = angles[cell] = isSet ? setAngle : piece.initAngle + turns * 90;
                if (level.Pass(jet, angle) is { } onward && Strays(onward, path)) return true;
            }
            if (!isSet) angles.Remove(cell);
            way.RemoveAt(way.Count - 1);
            return false;
        }

        IEnumerable<IPoint> OwnWay(PipeModeHintNode[] path) =>
            level.RouteFrom(path[0].point, cell => path.First(node => node.point == cell).angle).Select(jet => jet.From);
    }

    void Plant(IPoint cell)
    {
        var kind = dice.Pick(kinds);
        var color = dice.Below(3);
        var extra = kind == PipeModePipeType.Color ? $"{color}/{(color + dice.Between(1, 2)) % 3}" : "";
        level.msgs[cell.row, cell.col] = new(kind, dice.Below(4) * 90, extra);
    }
}
