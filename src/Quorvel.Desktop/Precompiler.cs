/*
 * Walks through the types of three assemblies on a low-priority background thread and has the
 * runtime prepare each method that can be compiled ahead of its first call.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.Desktop;

/// <summary>Compiles the game's methods in the background during the splash, so that no screen stalls the first time it opens.</summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    static void CompileAll()
    {
        // Delegate types are left out because the runtime supplies their methods, which have no
        // body to compile.
        var methods = ((Type[])[typeof(App), typeof(GameManager), typeof(GameContent)])
            .SelectMany(marker => marker.Assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        // Abstract methods have no body, and open generic ones cannot be compiled without type
        // arguments.
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
