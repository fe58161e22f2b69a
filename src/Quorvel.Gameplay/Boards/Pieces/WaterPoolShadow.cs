namespace Quorvel.Gameplay;

/// <summary>The shadow that one wall of a basin throws on its water; it reaches further as the water deepens.</summary>
public sealed record WaterPoolShadow(SpriteRenderer targetSprite, float minLength, float maxLength)
{
    public void Tiled(float val) => targetSprite.Size = (targetSprite.Size ?? default) with { Y = Maths.Lerp(minLength, maxLength, val) };

    public float GetCurVal() => Maths.InverseLerp(minLength, maxLength, targetSprite.Size?.Y ?? 0);
}
