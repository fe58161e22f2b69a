using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Gameplay;

/// <summary>Well-known scene objects by name. An entry outlives its object until a later scene registers the name again.</summary>
public static class GlobalGameObjManager
{
    static readonly PerLaunch<Dictionary<string, SceneObject>> objDic = new(() => []);

    public static void RegisterObj(string name, SceneObject obj) => objDic.Value[name] = obj;

    /// <summary>Throws when the name is taken.</summary>
    public static void RegisterObjNotCover(string name, SceneObject obj) => objDic.Value.Add(name, obj);

    /// <summary>Throws when the name is unknown.</summary>
    public static SceneObject GetObj(string name) => objDic.Value[name];

    /// <summary>Whether the name is known; its object may be a destroyed one.</summary>
    public static bool TryGetObj(string name, [NotNullWhen(true)] out SceneObject? obj) => objDic.Value.TryGetValue(name, out obj);

    /// <summary>The living object of that name, or null.</summary>
    public static SceneObject? FindObj(string name) => TryGetObj(name, out var obj) && obj.IsAlive() ? obj : null;

    public static T? GetComponent<T>(string name) where T : class => FindObj(name)?.TryGet<T>();

    public static bool TryGetComponent<T>(string name, [NotNullWhen(true)] out T? component) where T : class =>
        (component = GetComponent<T>(name)) is not null;

    /// <summary>For templates: has the object register itself, by default under its own name.</summary>
    public static SceneObject Registered(this SceneObject self, string globalName = "") => self.With(new GlobalGameObjRegister(globalName));
}
