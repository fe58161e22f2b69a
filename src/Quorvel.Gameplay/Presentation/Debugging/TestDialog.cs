namespace Quorvel.Gameplay;

/// <summary>A dialog for developers. It has no <see cref="DialogType"/>, and does nothing but the common entrance and exit.</summary>
public sealed class TestDialog : Dialog
{
    public void Open() => DialogManager.Instance.Show(this);
}
