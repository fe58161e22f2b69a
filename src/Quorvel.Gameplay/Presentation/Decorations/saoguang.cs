namespace Quorvel.Gameplay;

/// <summary>Sweeps a streak of light across something, again and again.</summary>
public sealed class @saoguang : Component
{
    /// <summary>The light.</summary>
    public SceneObject guan = null!;

    public Vector3 Startposition, endposition;
    public float finishtime, delay;

    /// <summary>Fades the light in and out on its way.</summary>
    public bool Alpha;

    protected override void OnEnable()
    {
        guan.LocalPosition = Startposition;
        var sweep = new Sequence(this).Append(guan.TweenLocalPosition(endposition, finishtime));
        if (Alpha)
        {
            var image = guan.Get<Image>();
            sweep.Insert(0, image.TweenAlpha(1, finishtime / 2)).Insert(finishtime / 2, image.TweenAlpha(0, finishtime / 2));
        }

        sweep.AppendCallback(() => guan.LocalPosition = Startposition).AppendInterval(delay).Looped();
    }

    protected override void OnDisable() => this.KillTweens();
}
