namespace Quorvel.Gameplay;

/// <summary>Removes its button as it starts, unless the game was started for debugging.</summary>
public sealed class TestBtn : Component
{
    protected override void OnStart()
    {
        if (!App.Current.Host.Debug) Object.Destroy();
    }
}
