using static Quorvel.Gameplay.PipeModePipeType;

namespace Quorvel.Gameplay;

/// <summary>How each kind of water-flow piece routes, filters and recolours water.</summary>
public static class Plumbing
{
    static readonly Pos_4[] clockwise = [Pos_4.Up, Pos_4.Right, Pos_4.Down, Pos_4.Left];

    /// <summary>Where an opening of a turned piece faces: 0 to 3 for the openings that face up, right, down and left at angle 0.</summary>
    public static Pos_4 GetIFacePos(int opening, int angle) => clockwise[((angle + opening * 90) / 90) & 3];

    /// <summary>The angle at which the side that faces up at angle 0 faces this way.</summary>
    public static int AngleOf(Pos_4 side) => Array.IndexOf(clockwise, side) * 90;

    /// <summary>Whether a tap turns the kind.</summary>
    public static bool Turns(this PipeModePipeType type) => type is Straight or Curved or Straight2 or Curved2 or PipeModePipeType.Color;

    /// <summary>After how many quarter turns the kind carries water as it did before.</summary>
    public static int Period(this PipeModePipeType type) => type switch
    {
        Curved or PipeModePipeType.Color => 4,
        Straight or Curved2 => 2,
        _ => 1,
    };

    /// <summary>The fewest taps that bring a piece from one angle to another, or to one as good.</summary>
    public static int TapsBetween(this PipeModePipeType type, int angle, int target) => (((target - angle) / 90) & 3) % type.Period();

    /// <summary>Which opening of a turned piece lies on a side: 0 to 3 for up, right, down and left at angle 0.</summary>
    public static int GetIFace(Pos_4 side, int angle) => ((AngleOf(side) - angle) / 90) & 3;

    /// <summary>The opening to which a kind leads the water that enters by another; null when it leads nowhere in the piece.</summary>
    public static int? LinkOf(this PipeModePipeType type, int opening) => (type, opening) switch
    {
        (Straight or PipeModePipeType.Color, 0 or 2) or (Straight2, _) => opening ^ 2,
        (Curved, 0 or 1) or (Curved2, _) => opening ^ 1,
        _ => null,
    };

    /// <summary>The water that a Start gives out.</summary>
    public static PipeModeWater JetFrom(this PipeModeLevelData level, IPoint start) =>
        new(start, GetIFacePos(0, level[start].initAngle), level[start].StartColor);

    /// <summary>Whether the jet runs into an End that takes it.</summary>
    public static bool Fills(this PipeModeLevelData level, PipeModeWater jet) =>
        level[jet.Target] is { type: End } end && (end.FilterColor ?? jet.Color) == jet.Color;

    /// <summary>The jet that comes out when this one runs into a piece standing at the given angle; null when it stops there.</summary>
    public static PipeModeWater? Pass(this PipeModeLevelData level, PipeModeWater jet, int angle)
    {
        var piece = level[jet.Target];
        var entry = GetIFace(jet.EntrySide, angle);
        if (piece.type == Delivery) return entry == 0 ? new(piece.Partner, GetIFacePos(0, level[piece.Partner].initAngle), jet.Color) : null;
        if (piece.type.LinkOf(entry) is not { } exit) return null;

        var onward = new PipeModeWater(jet.Target, GetIFacePos(exit, angle), jet.Color);
        if (piece.type != PipeModePipeType.Color) return onward;
        var (takes, gives) = entry == 0 ? (piece.UpColor, piece.DownColor) : (piece.DownColor, piece.UpColor);
        return jet.Color == takes ? onward with { Color = gives } : null;
    }

    /// <summary>
    /// Every jet from a Start to where its water stops; the route is complete when the last one <see cref="Fills"/> an End.
    /// Openings are linked in pairs, so a route never comes back onto itself.
    /// </summary>
    public static IEnumerable<PipeModeWater> RouteFrom(this PipeModeLevelData level, IPoint start, Func<IPoint, int> angleAt)
    {
        PipeModeWater? next = level.JetFrom(start);
        while (next is { } jet)
        {
            yield return jet;
            next = level[jet.Target].type == None ? null : level.Pass(jet, angleAt(jet.Target));
        }
    }
}
