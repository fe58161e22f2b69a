namespace Quorvel.Gameplay;

/// <summary>Shows a picture only while another object is active, where the two cannot share a parent.</summary>
public sealed class ShownWith(SceneObject other) : Component
{
    protected override void OnLateUpdate() => Object.Get<Drawable>().Enabled = other.ActiveSelf;
}
