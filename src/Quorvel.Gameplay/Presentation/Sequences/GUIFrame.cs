namespace Quorvel.Gameplay;

/// <summary>One step of a key-frame sequence.</summary>
public abstract record GUIFrame(float duration)
{
    public Ease ease { get; init; } = Ease.OutQuad;

    /// <summary>Paces the step instead of <see cref="ease"/>, unless <see cref="useEase"/> is set.</summary>
    public Curve? curve { get; init; }

    public bool useEase { get; init; }

    public Tween Play(SceneObject target) => useEase || curve is null ? Start(target).Eased(ease) : Start(target).Eased(curve);

    protected abstract Tween Start(SceneObject target);
}
