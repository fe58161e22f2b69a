namespace Quorvel.Gameplay;

/// <summary>An arrow that drifts along its x axis and starts over. Only type 0 moves.</summary>
public sealed class ArrowMove(int type = 0) : Component
{
    const float From = -1.5f, To = 2.5f;

    protected override void OnUpdate()
    {
        if (type != 0) return;
        var x = Object.LocalPosition.X + Clock.DeltaTime;
        Object.LocalPosition = new(x > To ? From : x, 0, 0);
    }
}
