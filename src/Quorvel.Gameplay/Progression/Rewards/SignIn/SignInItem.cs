/*
 * Registers one calendar day with the manager when created, so that ShowSignIn can later compare
 * its index with the next unclaimed day and dress it through Obsolete, Select or Unlock.
 */
namespace Quorvel.Gameplay;

/// <summary>One day of the sign-in calendar: claimed, next, or still to come.</summary>
public sealed class SignInItem : Component
{
    static readonly Look Claimed = new("#909090", "#919191", "#3e3e3e"), Plain = new(Color.White, "#f7fafc", "#47788c");

    public Label title = null!;
    public SignInManager manager = null!;
    public int idx;
    public GraphicsCtrl itemsColorCtrl = null!, titleColorCtrl = null!, msgColorCtrl = null!;
    public SceneObject[] selectMark = [], obsoleteMarks = [];

    public void Obsolete() => Wear(Claimed, isNext: false);

    public void Unlock() => Wear(Plain, isNext: false);

    public void Select() => Wear(Plain, isNext: true);

    protected override void OnCreate()
    {
        title.Text = $"{GameText.Day} {idx + 1}";
        // The first item to register an index keeps it.
        manager.AddItem(this, idx);
    }

    void Wear(Look look, bool isNext)
    {
        (itemsColorCtrl.allColor, titleColorCtrl.allColor, msgColorCtrl.allColor) = look;
        Array.ForEach(selectMark, mark => mark.SetActive(isNext));
        // Look is a record, so == compares the colours by value; this tells the two looks apart
        // because Claimed and Plain differ.
        Array.ForEach(obsoleteMarks, mark => mark.SetActive(look == Claimed));
    }

    sealed record Look(Color Icons, Color Title, Color Text);
}
