namespace Quorvel.Engine;

/// <summary>Blows to the right, or with a negative strength to the left, on every particle system that feels wind.</summary>
public sealed class WindZone : Component
{
    static readonly PerLaunch<WindZone?> blowing = new();

    public float Strength { get; set; }

    internal static float Now => blowing.Value is { IsActive: true } zone ? zone.Strength : 0;

    protected override void OnEnable() => blowing.Value = this;
}
