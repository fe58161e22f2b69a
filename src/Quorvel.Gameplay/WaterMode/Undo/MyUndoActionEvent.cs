namespace Quorvel.Gameplay;

/// <summary>An undo step that is just a function.</summary>
public sealed class MyUndoActionEvent(Func<bool>? undoAction) : MyUndoAction
{
    public bool Undo() => undoAction?.Invoke() ?? false;
}
