namespace Quorvel.Engine;

public sealed partial class SceneObject
{
    Component[] components = [];

    /// <summary>A number that rays can filter by.</summary>
    public int Layer { get; set; }

    // Kept apart so that the walk of every frame need not test each component's type.
    internal Drawable[] Drawables { get; private set; } = [];
    internal DrawModifier[] Modifiers { get; private set; } = [];

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components = [.. components, component];
        if (component is Drawable drawable) Drawables = [.. Drawables, drawable];
        if (component is DrawModifier modifier) Modifiers = [.. Modifiers, modifier];
        component.Sync();
        return component;
    }

    /// <summary>The first component of a type or interface, or null.</summary>
    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => TryGet<T>() ?? Add(new T());

    public IEnumerable<T> All<T>() where T : class => components.OfType<T>();

    /// <summary>The nearest one on this object or above it.</summary>
    public T? InParents<T>() where T : class => TryGet<T>() ?? parent?.InParents<T>();

    /// <summary>The first one on this object or below it.</summary>
    public T? InChildren<T>(bool includeInactive = false) where T : class => AllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> AllInChildren<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).SelectMany(node => node.components).OfType<T>();

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);
}
