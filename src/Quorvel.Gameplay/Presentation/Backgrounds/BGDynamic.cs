namespace Quorvel.Gameplay;

/// <summary>The animated add-on of a background. It must take level starts and ends in any number and order.</summary>
public class BGDynamic(BackGround type) : Component
{
    public BackGround type { get; } = type;

    /// <summary>A level starts.</summary>
    public virtual void Init() { }

    /// <summary>A level ends, or the add-on goes away.</summary>
    public virtual void Exit() { }

    /// <summary>It has just become the current add-on.</summary>
    public virtual void ChangeToSelf() { }

    /// <summary>It has just stopped being the current add-on.</summary>
    public virtual void ChangeToOther() { }

    protected override void OnDestroy() => Exit();
}
