namespace Quorvel.Gameplay;

/// <summary>How one rectangle lies against another, as <see cref="MyRect.CheckOtherBySelf"/> finds it.</summary>
public enum RectPosType
{
    /// <summary>Wholly inside, edges included.</summary>
    In,

    Out,
    Intersect,
}
