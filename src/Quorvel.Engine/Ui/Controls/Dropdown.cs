namespace Quorvel.Engine;

/// <summary>A choice of one text among several. A click opens the list; a click on a row, or on the control again, closes it.</summary>
/// <param name="list">Shown while the control is open; it should draw above its surroundings.</param>
/// <param name="rows">Where the rows go: the list itself or its scrolled content, with a layout group.</param>
/// <param name="makeRow">Builds the row for an option; a button is added to it.</param>
public sealed class Dropdown(Label caption, SceneObject list, SceneObject rows, Func<string, SceneObject> makeRow) : Pressable
{
    public Action<int>? Changed { get; set; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            (var old, field) = (field, Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0)));
            ShowCaption();
            if (field != old) Changed?.Invoke(field);
        }
    }

    protected override void OnCreate() => list.SetActive(false);

    protected override void Act()
    {
        foreach (var row in rows.Children.ToList()) row.Destroy();
        foreach (var (index, option) in Options.Index()) rows.AddChild(makeRow(option).With(new Button(() => Choose(index))));
        list.SetActive(!list.ActiveSelf);
    }

    void Choose(int index)
    {
        list.SetActive(false);
        Value = index;
    }

    void ShowCaption() => caption.Text = Options.ElementAtOrDefault(Value) ?? "";
}
