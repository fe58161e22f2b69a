namespace Quorvel.Gameplay;

/// <summary>The mark on a cell that a hint has turned: a frame that flashes while a light sweeps across.</summary>
public sealed class FixTip(ClipPlayer anima, SpriteRenderer tipBox, SpriteRenderer tipLight) : Component
{
    public const string Path = "Prefabs/FixTip", FlashClip = "FixTip", HideClip = "FixTipHide";

    const int Flashes = 3;

    /// <summary>Where the light rests, out of sight beyond the cell's corner.</summary>
    public static readonly Vector3 defaultPos = new(-2, 2, 0);

    public void Play()
    {
        anima.Stop();
        for (var i = 0; i < Flashes; i++) anima.PlayQueued(FlashClip);
        anima.PlayQueued(HideClip);
    }

    public void FixTipReset()
    {
        anima.Stop();
        tipBox.Color = tipLight.Color = ColorConfigClass.Write0;
        tipLight.Object.LocalPosition = defaultPos;
    }
}
