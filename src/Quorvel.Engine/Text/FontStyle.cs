namespace Quorvel.Engine;

/// <summary>Which face of a font's family a label draws with.</summary>
public enum FontStyle
{
    Normal,
    Bold,
}
