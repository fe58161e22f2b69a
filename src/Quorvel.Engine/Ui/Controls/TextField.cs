using System.Globalization;

namespace Quorvel.Engine;

/// <summary>A line of plain text to type in. A click starts editing; Enter, the back key or a press elsewhere ends it.</summary>
public sealed class TextField(Label label) : Component, IPressHandler
{
    const float BlinkSeconds = 1;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>In characters as a reader counts them.</summary>
    public int MaxLength { get; set; } = 64;

    public Action<string>? Changed { get; set; }
    public Action<string>? EditingEnded { get; set; }

    public bool IsEditing => App.Current.Input.Typist == this;

    public string Text
    {
        get => label.Text;
        set
        {
            if (label.Text == value) return;
            label.Text = value;
            Changed?.Invoke(value);
        }
    }

    public void BeginEditing()
    {
        if (!IsEditing) App.Current.Input.Typist?.EndEditing();
        App.Current.Input.Typist = this;
    }

    public void EndEditing()
    {
        if (!IsEditing) return;
        (App.Current.Input.Typist, label.ShowsCaret) = (null, false);
        EditingEnded?.Invoke(Text);
    }

    void IPressHandler.OnClick() => BeginEditing();

    protected override void OnCreate() => (label.RichText, label.Wrap) = (false, false);

    protected override void OnDisable() => EndEditing();

    protected override void OnQuit() => EndEditing();

    // After the updates, so that the key that ends the editing is not also seen by the game.
    protected override void OnLateUpdate()
    {
        if (IsEditing) Edit(App.Current.Input);
        label.ShowsCaret = IsEditing && Clock.UnscaledTime % BlinkSeconds < BlinkSeconds / 2;
        Placeholder?.SetActive(Text == "" && !IsEditing);
    }

    static string FirstCharacters(string text, Func<int, int> count) =>
        new StringInfo(text) is var all && count(all.LengthInTextElements) is > 0 and var kept ? all.SubstringByTextElements(0, kept) : "";

    void Edit(InputState input)
    {
        var typed = string.Concat(input.Typed.Where(character => !char.IsControl(character)));
        if (typed != "") Text = FirstCharacters(Text + typed, all => Math.Min(all, MaxLength));
        foreach (var key in input.Keys)
        {
            if (key == Key.Backspace) Text = FirstCharacters(Text, all => all - 1);
            if (key is Key.Enter or Key.Back) EndEditing();
        }
        if (Pointer.Pressed && Pointer.HitAt(Pointer.Position)?.InParents<TextField>() != this) EndEditing();
    }
}
