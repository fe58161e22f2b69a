namespace Quorvel.Playtest;

// An object is named by its own name, or by names along its path with any gaps: "EndDialog/NextBtn".
public sealed partial class Playing
{
    const int FramesPerStroke = 6;

    Vector2 pointer;

    public IEnumerable<SceneObject> ActiveObjects =>
        App.Overlay.Objects.Concat(App.Stage.Objects).SelectMany(tree => tree.Tree(includeInactive: false))
            .Where(node => node.ActiveInHierarchy);

    /// <summary>The words of every label that is up.</summary>
    public IEnumerable<string> Texts => ActiveObjects.SelectMany(node => node.All<Label>()).Select(label => label.Text);

    /// <summary>The screen point of the middle of an object.</summary>
    public static Vector2 PlaceOf(SceneObject target) => target.Stage!.Camera.WorldToScreen(target.ToWorld(target.Rect.Center.WithZ()));

    /// <summary>Whether a tap on the middle of a control would land on it.</summary>
    public static bool CanTap(SceneObject target)
    {
        if (!target.ActiveInHierarchy || !new Rect(default, Screen.Size).Contains(PlaceOf(target))) return false;
        var hit = Pointer.HitAt(PlaceOf(target));
        while (hit is not null && hit != target) hit = hit.Parent;
        return hit is not null;
    }

    public IEnumerable<SceneObject> FindAll(string path)
    {
        var names = path.Split('/');
        return ActiveObjects.Where(node =>
        {
            var unmatched = node.Name == names[^1] ? names.Length : -1;
            for (var above = node; above is not null && unmatched > 0; above = above.Parent)
            {
                if (above.Name == names[unmatched - 1]) unmatched--;
            }
            return unmatched == 0;
        });
    }

    public SceneObject Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new PlayFailure($"There is no \"{path}\". {Whereabouts}");

    public bool Sees(string path) => FindAll(path).Any();

    /// <summary>Waits until a control is there and nothing covers it, and taps it.</summary>
    public void Tap(string path)
    {
        WaitUntil(() => FindAll(path).Any(CanTap), what: $"\"{path}\" to be there and uncovered");
        Tap(FindAll(path).First(CanTap));
    }

    /// <summary>Taps where an object is, whatever may cover it.</summary>
    public void Tap(SceneObject target) => Tap(PlaceOf(target));

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Press(Vector2 screenPoint)
    {
        App.Input.MovePointer(pointer = screenPoint);
        App.Input.PressPointer();
        Frames();
    }

    public void MoveTo(Vector2 screenPoint, int frames = FramesPerStroke)
    {
        var from = pointer;
        for (var i = 1; i <= frames; i++)
        {
            App.Input.MovePointer(pointer = Vector2.Lerp(from, screenPoint, (float)i / frames));
            Frames();
        }
    }

    public void Release()
    {
        App.Input.ReleasePointer();
        Frames();
    }

    /// <summary>Presses at the first screen point, moves through the others, and lets go.</summary>
    public void Drag(params IReadOnlyList<Vector2> screenPoints)
    {
        Press(screenPoints[0]);
        foreach (var point in screenPoints.Skip(1)) MoveTo(point);
        Release();
    }

    public void Roll(SceneObject over, float notches)
    {
        App.Input.MovePointer(pointer = PlaceOf(over));
        App.Input.RollWheel(notches);
        Frames();
    }

    public void PressKey(Key key)
    {
        App.Input.PressKey(key);
        Frames();
    }

    public void Back() => PressKey(Key.Back);

    public void Type(string text)
    {
        App.Input.Type(text);
        Frames();
    }
}
