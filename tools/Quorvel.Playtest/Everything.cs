namespace Quorvel.Playtest;

/// <summary>Finds the tool's chapters, players and bench scenes, so that adding one is adding a class.</summary>
public static class Everything
{
    public static IEnumerable<T> Of<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(T))).OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    public static IAutoPlayer PlayerOf(GameMode mode) => Of<IAutoPlayer>().First(player => player.Mode == mode);
}
