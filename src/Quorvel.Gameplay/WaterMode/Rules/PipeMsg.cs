namespace Quorvel.Gameplay;

/// <summary>What a water-flow level says of one cell. Row 0 is the bottom row, and angles are degrees clockwise.</summary>
/// <param name="otherMsg">The kind's extra text, which the properties below read.</param>
public readonly record struct PipeMsg(PipeModePipeType type, int initAngle = 0, string otherMsg = "")
{
    /// <summary>The water of a Start.</summary>
    public PipeModeWaterColor StartColor => FilterColor ?? PipeModeWaterColor.Blue;

    /// <summary>The only water that an End takes; null when it takes any.</summary>
    public PipeModeWaterColor? FilterColor => otherMsg is "" ? null : ColorAt(0);

    /// <summary>The water on the side of a Color that faces up at angle 0.</summary>
    public PipeModeWaterColor UpColor => ColorAt(0);

    public PipeModeWaterColor DownColor => ColorAt(1);

    /// <summary>The cell of a Delivery's partner.</summary>
    public IPoint Partner => new(NumberAt(0), NumberAt(1));

    /// <summary>The cell as a field of a level line.</summary>
    public override string ToString() => $"{(int)type}.{initAngle}" + (otherMsg is "" ? "" : $".{otherMsg}");

    /// <exception cref="FormatException">The field is malformed.</exception>
    public static PipeMsg Parse(string field)
    {
        if (field.Split('.') is not [var kind, var angle, .. var extra]) throw new FormatException($"the cell \"{field}\" has no angle");
        var type = (PipeModePipeType)QuorvelLevelLine.Number(kind, "piece kind");
        var msg = new PipeMsg(type, QuorvelLevelLine.Number(angle, "angle"), extra is [var text, ..] ? text.Trim() : "");
        var isKnown = type switch
        {
            PipeModePipeType.Start or PipeModePipeType.End => Enum.IsDefined(msg.StartColor),
            PipeModePipeType.Color => Enum.IsDefined(msg.UpColor) && Enum.IsDefined(msg.DownColor),
            _ => Enum.IsDefined(type),
        };
        return isKnown ? msg : throw new FormatException($"the cell \"{field}\" has an unknown kind or colour");
    }

    PipeModeWaterColor ColorAt(int index) => (PipeModeWaterColor)NumberAt(index);

    int NumberAt(int index) => QuorvelLevelLine.Number(otherMsg.Split('/').ElementAtOrDefault(index) ?? "", $"extra text of a {type}");
}
