namespace Quorvel.Gameplay;

/// <summary>One copy of a template, made on first use and made again after it has been destroyed.</summary>
public sealed class LazyPrefabGameObj(string prefabPath, SceneObject? parent = null)
{
    SceneObject? kept;

    public SceneObject obj => kept.IsAlive() ? kept : kept = Clone();

    public bool isNull => !kept.IsAlive();

    /// <summary>A further copy, which is not kept.</summary>
    public SceneObject Clone() => Clone(parent);

    /// <summary>A further copy under another parent, or with null at the top of the scene.</summary>
    public SceneObject Clone(SceneObject? under) => Assets.Instantiate(prefabPath, under.IsAlive() ? under : null);

    public SceneObject Clone(Component? under) => Clone(under?.Object);

    public void DestoryObj() => kept?.Destroy();
}
