namespace Quorvel.Engine;

/// <summary>Collects the host's input between frames and holds it still for the length of one.</summary>
public sealed class InputState
{
    readonly Queue<(bool Held, Vector2 Position)> changes = [];
    readonly List<Key> comingKeys = [];
    (bool Held, Vector2 Position, float Wheel, string Text) coming = (false, default, 0, "");

    internal Vector2 Position { get; private set; }
    internal bool Held { get; private set; }
    internal bool WasHeld { get; private set; }
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";
    internal List<Key> Keys { get; } = [];
    internal TextField? Typist { get; set; }

    /// <summary>In pixels from the view's bottom left corner.</summary>
    public void MovePointer(Vector2 position) => coming.Position = position;

    public void PressPointer() => SetHeld(true);

    public void ReleasePointer() => SetHeld(false);

    /// <summary>In notches; positive rolls toward the top of a list.</summary>
    public void RollWheel(float notches) => coming.Wheel += notches;

    public void PressKey(Key key) => comingKeys.Add(key);

    public void Type(string text) => coming.Text += text;

    internal void BeginFrame()
    {
        // One change to a frame: a click shorter than a frame is still seen as a press and then a release.
        WasHeld = Held;
        (Held, Position) = changes.TryDequeue(out var change) ? change : (Held, coming.Position);
        (Wheel, Typed, coming.Wheel, coming.Text) = (coming.Wheel, coming.Text, 0, "");
        Keys.Clear();
        Keys.AddRange(comingKeys);
        comingKeys.Clear();
    }

    void SetHeld(bool held)
    {
        if (coming.Held == held) return;
        coming.Held = held;
        changes.Enqueue((held, coming.Position));
    }
}
