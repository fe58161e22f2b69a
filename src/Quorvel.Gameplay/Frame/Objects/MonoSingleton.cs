namespace Quorvel.Gameplay;

/// <summary>
/// The base of managers that are components. One that a scene holds lives and dies with its scene; when no scene holds
/// one, it is made on first use and survives every scene change.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    static readonly Lock _lock = new();
    static readonly PerLaunch<T?> instance = new();

    /// <summary>Null only once the app has begun to quit, so quit steps must not rely on it.</summary>
    public static T Instance
    {
        get
        {
            if (ApplicationIsQuitting) return Refuse();
            if (instance.Value is { IsDestroyed: false } alive) return alive;
            // Held from the look-up to the making, so that two threads never make two.
            lock (_lock) return Existing ?? Make();
        }
    }

    /// <summary>The instance if there is one; never makes one.</summary>
    public static T? Existing => instance.Value.IsAlive() ? instance.Value : instance.Value = Find();

    public static bool ApplicationIsQuitting => App.Current.IsQuitting;

    static T? Find()
    {
        var found = Scenes.FindAll<T>().Take(2).ToList();
        if (found.Count > 1 && App.Current.Host.Debug) Log.Info($"[Singleton] {typeof(T).Name} should never be more than 1 in scene!");
        return found.FirstOrDefault();
    }

    static T Refuse()
    {
        if (App.Current.Host.Debug)
            Log.Warning($"[Singleton] {typeof(T).FullName} already destroyed on application quit. Won't create again - returning null.");
        return null!;
    }

    static T Make()
    {
        var made = instance.Value = new T();
        Scenes.Add(new SceneObject("(singleton) " + typeof(T).FullName) { SurvivesSceneChange = true }.With(made));
        return made;
    }
}
