namespace Quorvel.Engine;

/// <summary>Fades everything below it, in a canvas or in the world, and can make it deaf to the pointer.</summary>
public sealed class CanvasGroup : DrawModifier
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When off, taps pass through.</summary>
    public bool CatchesTaps { get; set; } = true;

    /// <summary>When off, taps stop here but the controls ignore them.</summary>
    public bool Interactable { get; set; } = true;

    internal override void Modify(ref DrawState state, DrawQueue queue)
    {
        state.Alpha *= Alpha;
        state.CatchesTaps &= CatchesTaps;
    }
}
