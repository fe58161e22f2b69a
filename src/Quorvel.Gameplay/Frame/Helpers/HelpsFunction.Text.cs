using System.Text;

namespace Quorvel.Gameplay;

public static partial class HelpsFunction
{
    public static StringBuilder RemoveFirst(this StringBuilder builder) => builder.Remove(0, Math.Min(builder.Length, 1));

    public static StringBuilder RemoveLast(this StringBuilder builder) =>
        builder.Length > 0 ? builder.Remove(builder.Length - 1, 1) : builder;

    /// <summary>Reverses the characters in place.</summary>
    public static void Reserve(this StringBuilder builder)
    {
        for (int front = 0, back = builder.Length - 1; front < back; front++, back--)
            (builder[front], builder[back]) = (builder[back], builder[front]);
    }

    /// <summary>Where a text first occurs, or -1.</summary>
    public static int IndexOf(this StringBuilder builder, string text) => builder.ToString().IndexOf(text, StringComparison.Ordinal);

    /// <summary>Where the last occurrence of a text starts, or -1.</summary>
    public static int IndexOfEnd(this StringBuilder builder, string text) => builder.ToString().LastIndexOf(text, StringComparison.Ordinal);
}
