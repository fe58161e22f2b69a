namespace Quorvel.Gameplay;

/// <summary>Removes its object, before anything on it wakes, unless the game was started for debugging.</summary>
public sealed class TestObj : Component
{
    protected override int CreationOrder => int.MinValue;

    protected override void OnCreate()
    {
        if (!App.Current.Host.Debug) Object.Destroy();
    }
}
