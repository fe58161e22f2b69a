using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

/// <summary>The one test for "is there one?": a destroyed object or component counts as none.</summary>
public static class Mortal
{
    public static bool IsAlive([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };
}
