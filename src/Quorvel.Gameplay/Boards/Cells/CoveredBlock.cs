namespace Quorvel.Gameplay;

/// <summary>A cell whose channel can be hidden, or shaded, until water reaches it.</summary>
public abstract class CoveredBlock(ChannelParts parts, CoverParts cover) : ChannelBlock(parts)
{
    public bool emptyMaskShow
    {
        get => emptyMask.Object.ActiveSelf;
        set => emptyMask.Object.SetActive(value);
    }

    public bool drakenMaskShow
    {
        get => cover.DrakenMask.Object.ActiveSelf;
        set => cover.DrakenMask.Object.SetActive(value);
    }

    private protected SpriteMask emptyMask => cover.EmptyMask;

    /// <summary>Lifts the shade, sweeping in from a side.</summary>
    public void LightUp(BlockPositon inputPos, float time) =>
        cover.DrakenMask.SlideIn(isHideing ? null : back.ToLocal(Object.ToWorld(Toward(inputPos) * Length * ShareClass.sqrt_2)), time);

    public void Darken(float time) => cover.DrakenMask.Close(time);

    public override void Clear()
    {
        base.Clear();
        cover.TransformSync.Hide();
        emptyMaskShow = false;
    }
}
