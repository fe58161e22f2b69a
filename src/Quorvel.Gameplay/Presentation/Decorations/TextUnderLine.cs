/*
 * Draws one thin image under each line of the label. They are rebuilt only when the text or the
 * object's rectangle changes, but recoloured each frame to follow the label and the press.
 */
namespace Quorvel.Gameplay;

/// <summary>Makes a link of the label on its object: every line is underlined, and the lines pale while it is pressed.</summary>
public sealed class TextUnderLine : Component
{
    const float PressedAlpha = 0.7f;

    public Action? ClickEvent;

    readonly List<Image> underlines = [];
    (string Text, Rect Area) builtFor;
    Button button = null!;

    Label label => field ??= Object.Get<Label>();

    protected override void OnStart() => button = Object.Add(new Button(() => ClickEvent?.Invoke()) { PressedScale = 1 });

    protected override void OnLateUpdate()
    {
        if (builtFor != (label.Text, Object.Rect)) Rebuild();
        foreach (var underline in underlines) underline.Color = label.Color.WithAlpha(label.Alpha * (button.IsHeld ? PressedAlpha : 1));
    }

    void Rebuild()
    {
        builtFor = (label.Text, Object.Rect);
        foreach (var underline in underlines) underline.Object.Destroy();
        underlines.Clear();
        // A tenth of the font size in whole units, at least 1: size 45 gives 4, size 8 gives 1.
        var thickness = Math.Max((int)label.FontSize / 10, 1);
        // Lines narrower than 1 get no underline. Indexing before filtering keeps the line's own
        // number in the name.
        foreach (var (index, line) in label.LineBoxes.Index().Where(line => line.Item.Size.X >= 1))
        {
            var underline = Object.AddChild(new SceneObject($"underline{index}").Sized((int)line.Size.X, thickness));
            underline.LocalPosition = line.At(Anchor.Bottom).WithZ();
            underlines.Add(underline.Add(new Image()));
        }
    }
}
