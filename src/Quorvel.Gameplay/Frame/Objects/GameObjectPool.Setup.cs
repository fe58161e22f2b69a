/*
 * Holds the settings of a pool and brings it to its starting state. The setters return the pool,
 * so calls chain, and Build ends the chain by checking the five required steps and making the
 * first items. Constructors that receive a factory, a template or a path call Build themselves;
 * the one with two numbers leaves that to its caller. The other half of the class runs the same
 * steps whenever an item is taken, hidden or destroyed.
 */
namespace Quorvel.Gameplay;

public partial class GameObjectPool<T>
{
    readonly int startCount;
    /// <summary>
    /// Only the list's initial capacity, not a ceiling: Get adds a further item whenever none is
    /// free.
    /// </summary>
    readonly int startCap;

    SceneObject? parent;
    Func<T>? make;
    Action<T>? handle;
    /// <summary>
    /// This step, check and reset must agree: check has to be true after hide and false after
    /// reset. Otherwise Get would hand out an item already in use, or make new ones without end.
    /// </summary>
    Action<T> hide = item => item.Object.SetActive(false);
    Func<T, bool> check = item => !item.Object.ActiveSelf;
    Action<T> reset = item => item.Object.SetActive(true);
    Action<T> delete = item => item.Object.Destroy();

    /// <summary>A pool to be finished with the setters and <see cref="Build"/>, which makes <paramref name="count"/> items ahead.</summary>
    public GameObjectPool(int count, int cap) => (startCount, startCap) = (count, cap);

    public GameObjectPool(Func<T> make, int count, int cap) : this(count, cap) => SetMake(make).Build();

    public GameObjectPool(Func<T> make, Action<T> hide, Func<T, bool> check, Action<T> reset, Action<T> delete, int count, int cap)
        : this(count, cap) => SetMake(make).SetHide(hide).SetCheck(check).SetReset(reset).SetDelete(delete).Build();

    public GameObjectPool(Template? rootObj, SceneObject? parent, int count, int cap) : this(count, cap) => BuildFrom(rootObj, parent);

    public GameObjectPool(Func<Template?> getRootObj, SceneObject? parent, int count, int cap) : this(getRootObj(), parent, count, cap) { }

    public GameObjectPool(string resourcesPath, SceneObject? parent, int count, int cap) : this(resourcesPath, null, parent, count, cap) { }

    /// <summary>
    /// The handler is set before the build, because Add runs it only once, while an item is being
    /// made.
    /// </summary>
    public GameObjectPool(string resourcesPath, Action<T>? handle, SceneObject? parent, int count, int cap) : this(count, cap) =>
        SetHandle(handle).BuildFrom(Assets.TryLoad<Template>(resourcesPath), parent);

    public GameObjectPool<T> SetRootObj(string resourcesPath) => SetRootObj(Assets.TryLoad<Template>(resourcesPath));

    /// <summary>
    /// Null leaves the make step as it was. The lambda reads the parent field at each making, so a
    /// parent set later still applies to items made after that.
    /// </summary>
    public GameObjectPool<T> SetRootObj(Template? rootObj) => rootObj is null ? this : SetMake(() => rootObj.Instantiate(parent).Get<T>());

    public GameObjectPool<T> SetParent(SceneObject? parent) => With(ref this.parent, parent);
    public GameObjectPool<T> SetParent(Component parent) => SetParent(parent.Object);
    public GameObjectPool<T> SetMake(Func<T> make) => With(ref this.make, make);
    public GameObjectPool<T> SetHide(Action<T> hide) => With(ref this.hide, hide);
    public GameObjectPool<T> SetCheck(Func<T, bool> isFree) => With(ref check, isFree);
    public GameObjectPool<T> SetReset(Action<T> takeIntoUse) => With(ref reset, takeIntoUse);
    public GameObjectPool<T> SetDelete(Action<T> delete) => With(ref this.delete, delete);

    /// <summary>Sets what is done once to each newly made item.</summary>
    public GameObjectPool<T> SetHandle(Action<T>? handle) => With(ref this.handle, handle);

    public GameObjectPool<T> Build()
    {
        (string Name, Delegate? Step)[] steps = [("make", make), ("hide", hide), ("check", check), ("reset", reset), ("delete", delete)];
        // Only make has no default, so it is the step found missing when neither SetMake nor a
        // template supplied it.
        foreach (var (name, step) in steps)
        {
            if (step is null) throw new InvalidOperationException($"The {name} Can't Be Null");
        }

        pool = new(startCap);
        // Add leaves an item in use, hence the hide: with a count of 3 and the default steps, the
        // pool starts with three inactive items.
        for (var i = 0; i < startCount; i++) hide(Add());
        return this;
    }

    /// <summary>
    /// Throws on a missing template here, since SetRootObj would pass over it silently.
    /// </summary>
    void BuildFrom(Template? rootObj, SceneObject? under) =>
        SetRootObj(rootObj ?? throw new ArgumentNullException(null, "根Obj不能为空")).SetParent(under).Build();

    GameObjectPool<T> With<TField>(ref TField setting, TField value)
    {
        setting = value;
        return this;
    }
}
