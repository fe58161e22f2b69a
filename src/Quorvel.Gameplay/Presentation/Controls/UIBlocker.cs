using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Gameplay;

/// <summary>An invisible sheet over the whole screen that takes every tap meant for what lies below it.</summary>
public sealed class UIBlocker : Component
{
    public const string TemplatePath = "Prefabs/UI/UIBlocker";

    public Canvas canvas = null!;
    public Button button = null!;
    public Action? onClick;

    /// <summary>Makes a blocker on the scaled canvas that holds <paramref name="target"/>.</summary>
    public static UIBlocker GetUIBlocker(SceneObject target, Action? onClick = null)
    {
        var scaler = target.FindComponentInParent<CanvasScaler>(startBySelf: true) ?? throw new InvalidOperationException("GraphicRaycaster InParent NotFound");
        return Assets.Instantiate(TemplatePath, scaler.Object).Get<UIBlocker>().AddListener(onClick);
    }

    /// <summary>Fills an empty slot with a new blocker; false when the slot already holds one.</summary>
    public static bool TryGet([NotNull] ref UIBlocker? blocker, SceneObject root, Action? onClick = null)
    {
        var had = blocker;
        blocker = TryGet(blocker, root, onClick);
        return blocker != had;
    }

    public static UIBlocker TryGet(UIBlocker? blocker, SceneObject root, Action? onClick = null) =>
        blocker.IsAlive() ? blocker : GetUIBlocker(root, onClick);

    public static void TryDestory(UIBlocker? blocker) => blocker?.Object.Destroy();

    public UIBlocker AddListener(Action? action)
    {
        onClick += action;
        return this;
    }

    public UIBlocker SetOrderInLayer(int order)
    {
        (canvas.SortingOrder, canvas.OverrideSorting) = (order, true);
        return this;
    }

    protected override void OnCreate() => button.Clicked += () => onClick?.Invoke();
}
