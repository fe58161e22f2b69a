namespace Quorvel.Gameplay;

/// <summary>Hides objects, or else its own, once they have had the chance to set themselves up.</summary>
public sealed class GameObjAutoHide : Component
{
    public bool hideInAwake, hideInStart = true;
    public SceneObject[]? targets;

    protected override void OnCreate()
    {
        if (hideInAwake) HideTargets();
    }

    protected override void OnStart()
    {
        if (hideInStart) HideTargets();
    }

    void HideTargets() => Array.ForEach(targets ?? [Object], target => target.SetActive(false));
}
