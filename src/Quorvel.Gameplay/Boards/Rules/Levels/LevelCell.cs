namespace Quorvel.Gameplay;

/// <summary>One token of a level line: a cell's name and its angle in degrees clockwise.</summary>
public sealed record LevelCell
{
    public LevelCell(string name, int angle = 0)
    {
        (Name, Angle, Filter) = (name, angle, PipeFileNameFilter.GetFilter(name));
        Sides = Filter.sides.Turned(Type == BlockType.ExPipe ? 0 : angle);
    }

    public string Name { get; }

    public int Angle { get; }

    public PipeFileNameFilter Filter { get; }

    /// <summary>The sides as they face at <see cref="Angle"/>. A ring outlet keeps its direction at any angle.</summary>
    public CellSides Sides { get; }

    public BlockType Type => Filter.type;

    public bool IsBlank => Name == PipeFileNameFilter.Blank;

    public LevelCell Turned(int angle) => new(Name, (Angle + angle) % 360);

    public bool Equals(LevelCell? other) => other is not null && Angle == other.Angle && Name == other.Name;

    public override int GetHashCode() => HashCode.Combine(Name, Angle);

    public override string ToString() => $"{Name}.{Angle}";
}
