namespace Quorvel.Engine;

/// <summary>What an object inherits from those above it when it is drawn or hit.</summary>
/// <param name="Clip">The innermost mask, as an index into the queue's masks; -1 for none.</param>
record struct DrawState(int Order, float Alpha, int Clip, bool CatchesTaps);

/// <summary>A mask in force: the way from the world into its unit square, its outline, and the mask around it.</summary>
readonly record struct ClipFrame(Matrix4x4 ToUnit, Sprite? Outline, int Outer)
{
    /// <summary>A mask without any area hides everything.</summary>
    public static ClipFrame Of(SceneObject plane, Rect area, Sprite? outline, int outer) => new(
        plane.TryInvert(out var toLocal) && area.Size.X * area.Size.Y != 0
            ? toLocal * Matrix4x4.CreateTranslation(-area.Min.WithZ()) * Matrix4x4.CreateScale(1 / area.Size.X, 1 / area.Size.Y, 1)
            : new Matrix4x4 { M41 = -1, M44 = 1 },
        outline, outer);
}
