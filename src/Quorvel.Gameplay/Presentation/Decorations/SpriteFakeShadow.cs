namespace Quorvel.Gameplay;

/// <summary>Keeps a second, dark renderer showing the same sprite a little way off, as a shadow.</summary>
public sealed class SpriteFakeShadow : Component
{
    public SpriteRenderer? shadowSprite;

    /// <summary>The caster: the renderer on this component's own object, unless set.</summary>
    public SpriteRenderer self { get => field ??= Object.Get<SpriteRenderer>(); set; }

    public PlacementSpace space { get; set => Change(ref field, value); } = PlacementSpace.Self;
    public Vector2 position { get; set => Change(ref field, value); }
    public Vector3 angle { get; set => Change(ref field, value); }
    public Vector3 scale { get; set => Change(ref field, value); } = Vector3.One;

    protected override void OnStart() => Place();

    protected override void OnUpdate() => shadowSprite?.Sprite = self.Sprite;

    void Change<T>(ref T stored, T value)
    {
        stored = value;
        Place();
    }

    void Place()
    {
        if (shadowSprite?.Object is not { } shadow) return;
        shadow.LocalScale = scale;
        if (space == PlacementSpace.Self) (shadow.LocalPosition, shadow.LocalAngles) = (position.WithZ(), angle);
        else (shadow.Position, shadow.WorldAngles) = ((shadow.Parent?.Position ?? default) + position.WithZ(), angle);
    }
}
