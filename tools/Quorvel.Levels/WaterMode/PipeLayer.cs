/*
 * Builds a solved board by walking a jet of water from a random start, one cell at a time, and
 * putting down the piece that each step needs. TryLay runs one Walk for each start, then tints the
 * paths, checks the result and records the solved angles as hints. Walk hands each cell to Bend,
 * Deliver or Cross, which return the onward jet or null. The board and the current path, walked,
 * are shared state, and a null anywhere abandons the whole level, leaving the caller to try again.
 */
using static Quorvel.Gameplay.PipeModePipeType;

namespace Quorvel.Levels;

/// <summary>Lays the solved paths of a water-flow level by random walks, which cross where the brief asks for double pieces.</summary>
sealed class PipeLayer(WaterBrief brief, Dice dice)
{
    const int ShortestPath = 4;

    readonly PipeModeLevelData level = new(brief.Number, 0, new PipeMsg[brief.Rows, brief.Cols], []);
    List<IPoint> walked = [];

    /// <summary>The level with its spare cells empty; null when a walk ran into a corner or missed a featured kind.</summary>
    public PipeModeLevelData? TryLay()
    {
        // The walks know a free cell by its kind None, so the board must be filled with it first.
        foreach (var cell in level.Cells) Put(cell, new(None));
        var colors = dice.Shuffled(Enum.GetValues<PipeModeWaterColor>());
        var paths = new List<List<IPoint>>();
        // With 18 covered cells and two starts, the first path gets 18 * 2 / 3 = 12 cells and the
        // second 18 / 3 = 6.
        for (var index = 0; index < brief.Starts; index++)
        {
            // Hints follow the first path, so it gets a double share of the cells.
            var length = Math.Max(ShortestPath, brief.CoveredCells * (index == 0 ? 2 : 1) / (brief.Starts + 1));
            if (Walk(length, withDelivery: index == 0 && brief.Featured.Contains(Delivery)) is not { } path) return null;
            paths.Add(path);
        }
        // Tinting waits for the last walk, because CanEnter lets a path cross a Straight but not a
        // Color piece.
        foreach (var (index, path) in paths.Index().Where(_ => brief.IsColored)) Tint(path, colors[index], mustChange: index == 0);
        // CanEnter bars a path from its own bends, so a lone path cannot gain a Curved2 by walking
        // and has one bend swapped for it here.
        if (brief.Starts == 1 && brief.Featured.Contains(Curved2) && level.CellsOf(Curved).ToList() is [_, ..] bends)
        {
            // A path that used both bends of one piece could skip the loop between them, so a lone path uses one.
            var cell = dice.Pick(bends);
            Put(cell, level[cell] with { type = Curved2 });
        }

        var isSound = brief.Featured.All(kind => level.CellsOf(kind).Any())
            && paths.All(path => path.Any(cell => level[cell].type is Straight or Curved));
        // Angles are read only now, since Tint may have turned a piece. They are the solved ones,
        // which the hints keep when the board is scrambled later.
        PipeModeHintNode[] Nodes(List<IPoint> path) => [.. path.Select(cell => new PipeModeHintNode(cell, level[cell].initAngle))];
        return isSound ? level with { hintPaths = paths.ConvertAll(Nodes) } : null;
    }

    List<IPoint>? Walk(int length, bool withDelivery)
    {
        // This has to be a new list, because the previous one was handed out as a finished path.
        walked = [];
        // Counts the cells before the inlet: at 3, the fourth cell gets it. If that cell is a
        // crossing, no delivery is laid and TryLay rejects the level. The value -1 never matches.
        var deliveryAt = withDelivery ? dice.Between(2, length - 4) : -1;
        if (Open(Start, "") is not { } jet) return null;
        while (true)
        {
            var cell = jet.Target;
            walked.Add(cell);
            var isFree = level[cell].type == None;
            // An end needs a free cell, so a path that reaches its length on a crossing runs on.
            if (isFree && walked.Count >= length)
            {
                Put(cell, new(End, Plumbing.AngleOf(jet.EntrySide)));
                return Distance(walked[0], cell) >= brief.Cols - 1 ? walked : null;
            }
            var next = !isFree ? Cross(jet) : walked.Count == deliveryAt + 1 ? Deliver(jet) : Bend(jet);
            if (next is null) return null;
            jet = next.Value;
        }
    }

    /// <summary>Puts a piece with one mouth on a free cell, well away from where the path has got to.</summary>
    PipeModeWater? Open(PipeModePipeType kind, string extra)
    {
        var cell = new IPoint(dice.Below(brief.Rows), dice.Below(brief.Cols));
        var jet = new PipeModeWater(cell, Plumbing.GetIFacePos(dice.Below(4), 0), default);
        // For a Start, walked is still empty and no distance applies. For a Delivery, its last
        // cell is the inlet, and the outlet must lie at least 3 steps off.
        if (level[cell].type != None || !CanEnter(jet) || (walked is [.., var last] && Distance(last, cell) < 3)) return null;
        Put(cell, new(kind, Plumbing.AngleOf(jet.Direction), extra));
        walked.Add(cell);
        return jet;
    }

    PipeModeWater? Deliver(PipeModeWater jet)
    {
        var inlet = new PipeMsg(Delivery, Plumbing.AngleOf(jet.EntrySide));
        Put(jet.Target, inlet);
        if (Open(Delivery, $"{jet.Target.row}/{jet.Target.col}") is not { } onward) return null;
        // Each half names the other's cell: an inlet at 2/3 with its outlet at 5/1 holds "5/1",
        // and the outlet holds "2/3".
        Put(jet.Target, inlet with { otherMsg = $"{onward.From.row}/{onward.From.col}" });
        return onward;
    }

    PipeModeWater? Bend(PipeModeWater jet)
    {
        var entry = Plumbing.AngleOf(jet.EntrySide);
        PipeMsg straight = new(Straight, entry % 180);
        // Listing the straight twice doubles its odds. For entry 270 the choices are a straight at
        // 90 and bends at 270 and 180.
        PipeMsg[] choices = brief.Knows(Curved) ? [straight, straight, new(Curved, entry), new(Curved, (entry + 270) % 360)] : [straight];
        var ways = new List<(PipeMsg Piece, PipeModeWater Onward)>();
        foreach (var piece in choices)
        {
            // Pass is given no piece and reads it from the board, so each choice is laid before it
            // is tested, and the picked one is laid again afterwards.
            Put(jet.Target, piece);
            var onward = level.Pass(jet, piece.initAngle)!.Value;
            if (CanEnter(onward)) ways.Add((piece, onward));
        }
        if (ways.Count == 0) return null;
        var way = dice.Pick(ways);
        Put(jet.Target, way.Piece);
        return way.Onward;
    }

    PipeModeWater? Cross(PipeModeWater jet)
    {
        var piece = level[jet.Target];
        // The angle stays as it was, because the earlier passage through this piece depends on it.
        Put(jet.Target, piece with { type = piece.type == Straight ? Straight2 : Curved2 });
        return level.Pass(jet, piece.initAngle) is { } onward && CanEnter(onward) ? onward : null;
    }

    /// <summary>
    /// Double pieces fall under the last case, so no cell is passed a third time, and Cross meets
    /// only Straight or Curved.
    /// </summary>
    bool CanEnter(PipeModeWater jet) => level.Contains(jet.Target) && level[jet.Target].type switch
    {
        None => true,
        Straight => brief.Featured.Contains(Straight2),
        Curved => brief.Featured.Contains(Curved2) && !walked.Contains(jet.Target),
        _ => false,
    };

    /// <summary>Colours a path's start and end, and changes the water once on the way when the brief asks for it.</summary>
    void Tint(List<IPoint> path, PipeModeWaterColor color, bool mustChange)
    {
        Put(path[0], level[path[0]] with { otherMsg = $"{(int)color}" });
        var straights = path.Index().Where(node => level[node.Item].type == Straight).ToList();
        if (brief.Featured.Contains(PipeModePipeType.Color) && straights.Count > 0 && (mustChange || dice.Chance(30)))
        {
            var (index, cell) = dice.Pick(straights);
            // A straight's angle does not tell which end the water enters, so the turning whose
            // side 0 faces the previous cell is sought. The index is at least 1, as path[0] is a
            // Start.
            var entry = Enumerable.Range(0, 4).Select(turns => turns * 90)
                .First(angle => IPoint.GetPoint(cell, Plumbing.GetIFacePos(0, angle)) == path[index - 1]);
            // Adding 1 or 2 modulo 3 always gives another colour: 2 + 2 becomes 1.
            var changed = (PipeModeWaterColor)(((int)color + dice.Between(1, 2)) % 3);
            Put(cell, new(PipeModePipeType.Color, entry, $"{(int)color}/{(int)changed}"));
            color = changed;
        }
        Put(path[^1], level[path[^1]] with { otherMsg = $"{(int)color}" });
    }

    static int Distance(IPoint a, IPoint b) => Math.Abs(a.row - b.row) + Math.Abs(a.col - b.col);

    void Put(IPoint cell, PipeMsg piece) => level.msgs[cell.row, cell.col] = piece;
}
