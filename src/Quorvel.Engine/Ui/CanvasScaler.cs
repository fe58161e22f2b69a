namespace Quorvel.Engine;

/// <summary>Makes a canvas count in design units instead of pixels.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 DesignSize { get; set; } = new(1080, 1920);

    /// <summary>0 keeps the design width and 1 the design height. Unless set, whichever lets the whole design fit.</summary>
    public float? Match { get; set; }

    internal Vector2 SizeFor(Vector2 view)
    {
        var scale = view / DesignSize;
        return view / (Match is { } match ? float.Lerp(scale.X, scale.Y, match) : Math.Min(scale.X, scale.Y));
    }
}
