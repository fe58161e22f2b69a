/*
 * Turns the name of a level cell into its kind, template and sides. GetFilter reads each name
 * through a cache, so cells of the same name share one immutable result. On a miss, Read picks
 * characters by position and leaves the sides to Mouths or GetPipeInterFData. Sides are given at
 * angle 0; LevelCell turns them afterwards.
 */
using System.Collections.Concurrent;
using static Quorvel.Gameplay.Sides;

namespace Quorvel.Gameplay;

/// <summary>What a cell name says: the cell's template and kind, whether the player may move it, and its sides at angle 0.</summary>
/// <param name="color">The water of a start, the target of an end.</param>
/// <param name="arrowPrefabName">The arrow picture of a one-way pipe; empty for any other cell.</param>
public sealed record PipeFileNameFilter(
    string prefabName, BlockType type, CellSides sides = default, bool canRot = false, char color = 'B', string arrowPrefabName = "")
{
    public const string Blank = "Blank", Empty = "Empty", None = "None", Wall = "Wall";
    /// <summary>
    /// Inlet and outlet both face up at angle 0; LevelPiece turns each by its place, so the
    /// top-left one, at 270, faces left.
    /// </summary>
    public const string PieceClosed = "MultiPipe0", PieceInlet = "MultiPipe1", PieceOutlet = "MultiOutPipe1";

    /// <summary>
    /// Racing threads may read a name twice, but one result is kept. A name that throws is not
    /// stored.
    /// </summary>
    static readonly ConcurrentDictionary<string, PipeFileNameFilter> filterDic = [];

    /// <exception cref="FormatException">The name is not that of a cell.</exception>
    public static PipeFileNameFilter GetFilter(string fileName) => filterDic.GetOrAdd(fileName, Read);

    /// <summary>
    /// "Pipe2_1_1" gives kind 2, direction 1 and a movable cell. The inlet and outlet names must
    /// precede the "Multi" prefix, which gives no sides.
    /// </summary>
    static PipeFileNameFilter Read(string name) => name switch
    {
        ['S', 't', 'a', 'r', 't', var shape, _, _, _, var turns, ..] =>
            new("Start", BlockType.Start, new(Emit: Mouths(shape)), turns == '1', WaterColors.LastOf(name)),
        ['E', 'n', 'd', var shape, _, _, _, var turns, ..] =>
            new("End", BlockType.End, new(In: Mouths(shape)), turns == '1', WaterColors.LastOf(name)),
        ['P', 'i', 'p', 'e', var kind, _, var direction, _, var turns, ..] =>
            new("Pipe", BlockType.Pipe, GetPipeInterFData(kind, direction), turns == '1', arrowPrefabName: Arrow(kind, direction)),
        ['E', 'x', 'P', 'i', 'p', 'e', var edge and ('U' or 'D' or 'L' or 'R'), ..] =>
            new(name[..7], BlockType.ExPipe, CellSides.TwoWay(edge is 'U' or 'D' ? Up | Down : Left | Right)),
        PieceInlet => new("MultiPipe", BlockType.Pipe, new(In: Up)),
        PieceOutlet => new("MultiPipe", BlockType.Pipe, new(Out: Up)),
        ['M', 'u', 'l', 't', 'i', ..] => new("MultiPipe", BlockType.Pipe),
        Wall => new(name, BlockType.Wall),
        None => new(name, BlockType.None),
        Blank => new(name, BlockType.Pipe),
        Empty => new(name, BlockType.Pipe, canRot: true),
        _ => throw new FormatException($"\"{name}\" is not a cell name"),
    };

    /// <summary>
    /// An unknown shape yields no sides instead of an exception.
    /// </summary>
    static Sides Mouths(char shape) => shape switch
    {
        '1' => Up,
        '2' => Up | Down,
        '3' => Up | Right,
        '4' => Up | Right | Down,
        _ => Sides.None,
    };

    /// <summary>
    /// Direction 0 lets water run both ways; kind 3 does so whatever its direction.
    /// </summary>
    static CellSides GetPipeInterFData(char kind, char direction) => (kind, direction) switch
    {
        ('1', '0') => CellSides.TwoWay(Left | Right),
        ('1', _) => new(In: Left, Out: Right),
        ('2', '0') => CellSides.TwoWay(Up | Right),
        ('2', '1') => new(In: Up, Out: Right),
        ('2', '2') => new(In: Right, Out: Up),
        ('3', _) => CellSides.TwoWay(Right | Down | Left),
        _ => default,
    };

    /// <summary>
    /// Kind 2 with direction 1 gives "2-1".
    /// </summary>
    static string Arrow(char kind, char direction) => kind is '1' or '2' && direction != '0' ? $"{kind}-{direction}" : "";
}
