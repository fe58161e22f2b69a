namespace Quorvel.Gameplay;

/// <summary>Enters its object in the registry, under the given name or else the object's own.</summary>
public sealed class GlobalGameObjRegister(string globalName = "", bool isCanCover = true) : Component
{
    // Other components look names up in their own creation steps.
    protected override int CreationOrder => -100;

    protected override void OnCreate()
    {
        var name = globalName is "" ? Object.Name : globalName;
        if (isCanCover) GlobalGameObjManager.RegisterObj(name, Object);
        else GlobalGameObjManager.RegisterObjNotCover(name, Object);
    }
}
