namespace Quorvel.Gameplay;

/// <summary>The boot scene: it lets the window settle for a few frames, and hands over to the splash.</summary>
public sealed class LoadSenceTransition : Component
{
    const int BootFrames = 10;

    protected override void OnStart() => this.WaitForEndOfFrame(() => Scenes.Load(ShareKey.Splash), BootFrames);
}
