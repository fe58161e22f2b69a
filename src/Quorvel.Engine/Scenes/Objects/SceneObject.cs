namespace Quorvel.Engine;

/// <summary>
/// A node of a scene: a name, a place, a rectangle, components and children. A new one is inert; it comes to life when
/// its tree is added to a stage or to a live object.
/// </summary>
public sealed partial class SceneObject(string name) : IMortal
{
    readonly List<SceneObject> children = [];
    SceneObject? parent;

    internal SceneObject(Stage stage) : this("") => (Stage, ActiveInHierarchy) = (stage, true);

    public string Name { get; set; } = name;

    /// <summary>Null at the top of a stage.</summary>
    public SceneObject? Parent => parent is { IsStageRoot: false } ? parent : null;

    /// <summary>In drawing order. A destroyed child stays in the list until the end of its frame.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>For an object at the top of the stage: scene changes leave it alone.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>The names from the top of the stage down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children.Remove(this) == true) parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    /// <summary>The stage this object is on; null until its tree is added to one.</summary>
    public Stage? Stage { get; private set; }

    internal List<SceneObject> ChildList => children;

    bool IsStageRoot => parent is null && Stage is not null && !IsDestroyed;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        Refresh(this);
    }

    /// <summary>Makes another object the last child of this one, keeping its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        AddChildren([child]);
        return child;
    }

    /// <summary>Adds several trees, and only then runs the creation steps of them all.</summary>
    public void AddChildren(ReadOnlySpan<SceneObject> trees)
    {
        foreach (var child in trees)
        {
            if (child.IsDestroyed) continue;
            child.parent?.children.Remove(child);
            child.parent = this;
            children.Add(child);
            child.Moved();
            if (child.Stage != Stage) child.Join(Stage);
            if (IsDestroyed) child.Destroy();
        }
        Refresh(trees);
    }

    /// <summary>Moves under another parent, or with null to the top of the stage.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = false)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        (newParent ?? (Stage ?? App.Current.Stage).Root).AddChild(this);
        if (!keepWorldPlacement) return;
        (Position, Rotation) = (position, rotation);
        var above = parent!.WorldScale;
        if (above.X * above.Y != 0) LocalScale = scale / (above.Z == 0 ? above with { Z = 1 } : above);
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>The descendant at a path of names such as "Panel/Title", active or not.</summary>
    public SceneObject? Find(string path) => path.Split('/').Aggregate(
        (SceneObject?)this, (found, step) => found?.children.Find(child => child.Name == step && !child.IsDestroyed));

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                var child = next.children[i];
                if (includeInactive || child is { ActiveSelf: true, IsDestroyed: false }) pending.Push(child);
            }
        }
    }

    /// <summary>The tree stops and counts as empty at once; its destruction steps run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        foreach (var node in Tree()) node.IsDestroyed = true;
        Refresh(this);
        if (Stage is null) FinishDestruction();
        else Stage.Doom(this);
    }

    public override string ToString() => Path;

    internal void FinishDestruction()
    {
        foreach (var component in Tree().SelectMany(node => node.components).ToList()) component.NotifyDestroyed();
        parent?.children.Remove(this);
    }

    void Join(Stage? stage)
    {
        Stage = stage;
        foreach (var child in children) child.Join(stage);
    }

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && parent is { ActiveInHierarchy: true };

    static void Refresh(params ReadOnlySpan<SceneObject> trees)
    {
        List<Component>? touched = null;
        foreach (var tree in trees)
        {
            if (tree.ActiveInHierarchy != tree.ShouldBeActive) tree.Spread(touched ??= []);
        }
        if (touched is null) return;
        foreach (var component in touched.OrderBy(static component => component.CreationOrder)) component.Sync();
    }

    void Spread(List<Component> touched)
    {
        if (ActiveInHierarchy == ShouldBeActive) return;
        ActiveInHierarchy = !ActiveInHierarchy;
        touched.AddRange(components);
        foreach (var child in children) child.Spread(touched);
    }
}
