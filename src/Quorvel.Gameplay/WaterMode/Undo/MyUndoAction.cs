namespace Quorvel.Gameplay;

/// <summary>Something that was done and can be taken back.</summary>
public interface MyUndoAction
{
    /// <summary>False when it can no longer be taken back.</summary>
    bool Undo();
}
