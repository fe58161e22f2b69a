namespace Quorvel.Gameplay;

/// <summary>The base of plain managers: one per launch, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static readonly PerLaunch<T> instance = new(() => new());

    public static T Instance => instance.Value;
}
