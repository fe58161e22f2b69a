namespace Quorvel.Engine;

/// <summary>A load that a routine can wait for.</summary>
public abstract class PendingLoad
{
    readonly int startFrame = App.Current.Stage.Frame;

    public abstract bool IsDone { get; }

    /// <summary>Content is code, so any load is ready in the frame after it was asked for.</summary>
    internal bool IsReady => App.Current.Stage.Frame > startFrame;
}

/// <summary>The load of an asset by path.</summary>
public sealed class AssetLoad<T>(string path) : PendingLoad where T : class
{
    public override bool IsDone => IsReady;
    public T? Asset => IsDone ? Assets.TryLoad<T>(path) : null;
}

/// <summary>The load of a scene, which replaces the present one as soon as it is ready and allowed to.</summary>
public sealed class SceneLoad(string name) : PendingLoad
{
    public const float HeldProgress = 0.9f;

    public string Name => name;
    public bool AllowActivation { get; set; } = true;
    public float Progress => IsDone ? 1 : IsReady ? HeldProgress : 0;
    public override bool IsDone => Activated;

    internal bool Activated { get; set; }
}
