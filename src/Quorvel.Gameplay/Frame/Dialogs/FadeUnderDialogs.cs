namespace Quorvel.Gameplay;

/// <summary>Fades its object out while a dialog is open, for what lies where a dialog puts its coin counter.</summary>
public sealed class FadeUnderDialogs : Component
{
    CanvasGroup group = null!;

    protected override void OnCreate() => group = Object.GetOrAdd<CanvasGroup>();

    protected override void OnUpdate()
    {
        var wanted = DialogManager.Existing?.HaveDialog() == true ? 0 : 1;
        group.Alpha = Maths.MoveTowards(group.Alpha, wanted, Clock.DeltaTime / ShareClass.DialogDuration);
    }
}
