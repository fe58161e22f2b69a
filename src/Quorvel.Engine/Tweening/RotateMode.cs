namespace Quorvel.Engine;

/// <summary>How a turn reads its angles and which way it goes.</summary>
public enum RotateMode
{
    /// <summary>To the angles given, the shortest way round on each axis, so never a whole turn.</summary>
    Fast,

    /// <summary>To the angles given, through every degree between: from 0 to 720 is two whole turns.</summary>
    FastBeyond360,

    /// <summary>By the angles given, about the axes of the world (or of the parent, for local angles).</summary>
    WorldAxisAdd,

    /// <summary>By the angles given, about the object's own axes as they were when the turn began.</summary>
    LocalAxisAdd,
}
