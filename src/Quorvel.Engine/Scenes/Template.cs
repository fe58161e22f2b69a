namespace Quorvel.Engine;

/// <summary>A function that builds a tree of objects. Copying a template is running it again.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>An inert copy, to read values from or to set up before it is added to a scene.</summary>
    public SceneObject Build() => build();

    /// <summary>A live copy under a parent, or at the top of the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => (parent ?? App.Current.Stage.Root).AddChild(build());
}
