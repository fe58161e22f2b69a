/*
 * Switches, searches, clears and re-anchors scene objects through extension methods that keep no
 * state of their own. The component form of SetActive passes each component's object to the object
 * form.
 */
namespace Quorvel.Gameplay;

public static partial class HelpsFunction
{
    public static void SetActive(this IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var obj in objects) obj.SetActive(active);
    }

    public static void SetActive(this IEnumerable<Component> components, bool active) =>
        components.Select(item => item.Object).SetActive(active);

    /// <summary>
    /// With startBySelf false the search starts at the parent, and an object without a parent gives
    /// null.
    /// </summary>
    public static T? FindComponentInParent<T>(this SceneObject self, bool startBySelf) where T : class =>
        (startBySelf ? self : self.Parent)?.InParents<T>();

    public static T RequireComponent<T>(this SceneObject self) where T : Component, new() => self.GetOrAdd<T>();

    public static void DestroyAllChild(this SceneObject self)
    {
        // Loops over a copy, because destroying a child may change the Children being walked.
        foreach (var child in self.Children.ToList()) child.Destroy();
    }

    public static string GetFullSencePath(this SceneObject self) => self.Path;

    /// <summary>The path of the object's parent; empty at the top.</summary>
    public static string GetSencePath(this SceneObject self) => self.Parent?.Path ?? "";

    /// <summary>Moves both anchors to one point, leaving the rectangle where it is on screen.</summary>
    public static void ResetAnchor(this SceneObject self, Vector2 anchorCenter)
    {
        // Both values are read before the anchors move, since they are what gets restored
        // afterwards.
        var (size, position) = (self.Size, self.LocalPosition);
        self.Anchored(anchorCenter);
        (self.SizeDelta, self.LocalPosition) = (size, position);
    }
}
