namespace Quorvel.Engine;

/// <summary>Cuts everything below it to its object's rectangle and, given one, to the alpha of a sprite stretched over it.</summary>
public sealed class RectMask(Sprite? outline = null) : DrawModifier
{
    internal override void Modify(ref DrawState state, DrawQueue queue) =>
        state.Clip = queue.AddClip(ClipFrame.Of(Object, Object.Rect, outline, state.Clip));
}
