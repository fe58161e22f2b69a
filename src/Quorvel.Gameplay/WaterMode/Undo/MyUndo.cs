namespace Quorvel.Gameplay;

/// <summary>An undo history that forgets its oldest entries beyond a capacity.</summary>
public sealed class MyUndo(int maxStep)
{
    readonly LinkedList<MyUndoAction> actionStack = [];

    public int maxStep { get; private set; } = maxStep;

    public int count => actionStack.Count;

    public void Do(MyUndoAction action)
    {
        actionStack.AddLast(action);
        ForgetOldest();
    }

    /// <summary>Drops the newest entry, whether or not it could be undone.</summary>
    public bool Undo()
    {
        if (actionStack.Last?.Value is not { } newest) return false;
        actionStack.RemoveLast();
        return newest.Undo();
    }

    public void Clear() => actionStack.Clear();

    public void ResetMaxStep(int maxStep, bool clearAction)
    {
        this.maxStep = maxStep;
        if (clearAction) Clear();
        ForgetOldest();
    }

    void ForgetOldest()
    {
        while (count > Math.Max(maxStep, 0)) actionStack.RemoveFirst();
    }
}
