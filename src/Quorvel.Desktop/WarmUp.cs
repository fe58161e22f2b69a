using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.Desktop;

/// <summary>Makes the sounds and compiles the game's methods behind the splash, so that nothing stalls the first time it is used.</summary>
public static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => new Thread(Run) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    static void Run()
    {
        var catalog = GameContent.Catalog;
        foreach (var path in catalog.SharedPaths.Where(path => path.StartsWith(SoundKey.Folder))) catalog.FindShared(path);

        var methods = ((Type[])[typeof(App), typeof(GameManager), typeof(GameContent)])
            .SelectMany(marker => marker.Assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        // A launch of its own, never stepped, in which each dialog is built once and thrown away.
        _ = new App(new() { DataFolder = new MemoryFolder(), Log = (_, _) => { } }, catalog, ShareKey.Boot);
        foreach (var path in catalog.SharedPaths.Where(path => path.StartsWith("Prefabs/Dialog/"))) Assets.Load<Template>(path).Build();
    }
}
