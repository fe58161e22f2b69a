using static Quorvel.Gameplay.PipeFileNameFilter;

namespace Quorvel.Gameplay;

/// <summary>A 2 x 2 piece of a level: a pool or a big flower, given by its top-left place.</summary>
/// <param name="Color">The target of a big flower; a pool ignores it.</param>
public sealed record LevelPiece(string Template, IPoint Corner, int Angle, char Color)
{
    public const string Prefix = "MultiShow";
    const int SuffixLength = 6;

    /// <summary>Each template's four cells at angle 0, clockwise from the top left. They face left, up, right and down.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Templates = new Dictionary<string, string[]>
    {
        ["MultiShowPool2"] = [PieceInlet, PieceInlet, PieceOutlet, PieceClosed],
        ["MultiShowPool3"] = [PieceInlet, PieceInlet, PieceOutlet, PieceInlet],
        ["MultiShowEnd2"] = [PieceInlet, PieceClosed, PieceInlet, PieceClosed],
        ["MultiShowEnd3"] = [PieceInlet, PieceInlet, PieceInlet, PieceClosed],
        ["MultiShowEnd4"] = [PieceInlet, PieceInlet, PieceInlet, PieceInlet],
    };

    public static LevelPiece Parse(string name, IPoint corner, int angle)
    {
        if (name.Length < SuffixLength || !Templates.ContainsKey(name[..^SuffixLength]))
            throw new FormatException($"\"{name}\" is not the name of a 2 x 2 piece");
        var piece = new LevelPiece(name[..^SuffixLength], corner, angle, name[^1]);
        return piece.IsPool ? piece : piece with { Color = WaterColors.LastOf(name) };
    }

    public bool IsPool => Templates[Template].Contains(PieceOutlet);

    public int MaxInput => Templates[Template].Count(name => name == PieceInlet);

    /// <summary>The four places, clockwise from the top left, each with the cell that stands there once the piece is turned.</summary>
    public IEnumerable<(IPoint Place, LevelCell Cell)> Items => Enumerable.Range(0, 4).Select(item => (
        new IPoint(Corner.row + item / 2, Corner.col + (item is 1 or 2 ? 1 : 0)),
        new LevelCell(Templates[Template][(item + 4 - Angle / 90) % 4], (item + 3) % 4 * 90)));

    public IEnumerable<IPoint> Inlets => PlacesOf(PieceInlet);

    public IEnumerable<IPoint> Outlets => PlacesOf(PieceOutlet);

    public override string ToString() => $"{Template}_0_0_{Color}.{Angle}";

    IEnumerable<IPoint> PlacesOf(string name) => Items.Where(item => item.Cell.Name == name).Select(item => item.Place);
}
