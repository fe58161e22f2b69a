namespace Quorvel.Gameplay;

/// <summary>What the line-drawing board does with a touch.</summary>
public enum PipeLineBoardState
{
    /// <summary>It waits for one.</summary>
    Wait,

    /// <summary>A line is being drawn.</summary>
    Edit,

    /// <summary>It ignores touches: cells are coming or going, or the level is won.</summary>
    None,

    /// <summary>A touch that began on a free cell is held.</summary>
    NoneEdit,
}
