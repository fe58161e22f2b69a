namespace Quorvel.Gameplay;

/// <summary>Several undo steps taken as one. All of them run, even after one has been refused.</summary>
public sealed class MyUndoActions(params IEnumerable<MyUndoAction> steps) : MyUndoAction
{
    readonly List<MyUndoAction> actions = [.. steps];

    public void Add(MyUndoAction action) => actions.Add(action);

    public bool Undo() => actions.Aggregate(true, (allUndone, action) => action.Undo() && allUndone);
}
