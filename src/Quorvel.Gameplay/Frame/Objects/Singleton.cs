namespace Quorvel.Gameplay;

/// <summary>The base of plain managers: one per launch, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static readonly Lock syslock = new();
    static readonly PerLaunch<T?> instance = new();

    /// <summary>Looked at once before the lock is taken, and again under it, so that two threads never make two.</summary>
    public static T Instance
    {
        get
        {
            if (instance.Value is { } made) return made;
            lock (syslock) return instance.Value ??= new T();
        }
    }
}
