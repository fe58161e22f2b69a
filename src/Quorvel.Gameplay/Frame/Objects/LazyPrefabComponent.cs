namespace Quorvel.Gameplay;

/// <summary>A component of one copy of a template, made on first use and made again after it has been destroyed.</summary>
public sealed class LazyPrefabComponent<T>(string prefabPath, SceneObject? parent = null) where T : Component
{
    readonly LazyPrefabGameObj copies = new(prefabPath, parent);

    public T component => copies.obj.Get<T>();

    public bool isNull => copies.isNull;

    /// <summary>A further copy, which is not kept.</summary>
    public T Clone() => copies.Clone().Get<T>();

    /// <summary>A further copy under another parent, or with null at the top of the scene.</summary>
    public T Clone(SceneObject? under) => copies.Clone(under).Get<T>();

    public T Clone(Component? under) => Clone(under?.Object);

    public void DestoryObj() => copies.DestoryObj();
}
