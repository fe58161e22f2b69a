namespace Quorvel.Gameplay;

/// <summary>Switches a list of objects on and off: those it is given, or else its own children.</summary>
public sealed class ChildrenGameObjsActiveControl : Component
{
    public SceneObject[]? childrens;

    IReadOnlyList<SceneObject> Targets => childrens is { Length: > 0 } ? childrens : Object.Children;

    public SceneObject this[int index] => Targets[index];

    public void SetAllObjActive(bool active) => SetActive(active, Targets.Count);

    /// <summary>Sets the first <paramref name="count"/> targets, or none at all when there are fewer.</summary>
    public void SetActive(bool active, int count)
    {
        if (Targets.Count < count) return;
        for (var i = 0; i < count; i++) Targets[i].SetActive(active);
    }

    public void OnlySetActiveTrue(int index) => OnlySetActive(index, true);

    public void OnlySetActiveFalse(int index) => OnlySetActive(index, false);

    public void OnlySetActiveTrue(SceneObject? target) => OnlySetActive(target, true);

    public void OnlySetActiveFalse(SceneObject? target) => OnlySetActive(target, false);

    public void OnlySetActive(int index, bool state) => OnlySetActive(Targets.ElementAtOrDefault(index), state);

    /// <summary>Gives one target the state and all the others the opposite.</summary>
    public void OnlySetActive(SceneObject? target, bool state)
    {
        for (var i = 0; i < Targets.Count; i++) Targets[i].SetActive(Targets[i] == target ? state : !state);
    }

    public SceneObject? FirstActive(out int index)
    {
        for (index = 0; index < Targets.Count; index++)
        {
            if (Targets[index].ActiveInHierarchy) return Targets[index];
        }

        index = -1;
        return null;
    }
}
