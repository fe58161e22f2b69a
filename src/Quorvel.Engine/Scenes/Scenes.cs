namespace Quorvel.Engine;

/// <summary>The running launch's scene.</summary>
public static class Scenes
{
    public static string ActiveName => App.Current.Loader.ActiveName;

    /// <summary>Raised when a new scene stands and its creation steps have run.</summary>
    public static ref Action? Changed => ref App.Current.Loader.Changed;

    /// <summary>Replaces the scene at the start of the next frame, unless the load is held. A scene change drops all held loads.</summary>
    public static SceneLoad Load(string name, bool held = false)
    {
        var load = new SceneLoad(name) { AllowActivation = !held };
        App.Current.Loader.Pending.Add(load);
        return load;
    }

    /// <summary>Puts a finished tree at the top of the scene, which runs its creation steps.</summary>
    public static SceneObject Add(SceneObject tree) => App.Current.Stage.Add(tree);

    /// <summary>Every component of a type on an active object, in hierarchy order.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => App.Current.Stage.FindAll<T>();
}
