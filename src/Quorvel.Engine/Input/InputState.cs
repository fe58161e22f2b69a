namespace Quorvel.Engine;

/// <summary>Collects the host's input between frames and holds it still for the length of one.</summary>
public sealed class InputState
{
    readonly Queue<(bool Held, Vector2 Position, bool Cancelled)> changes = [];
    readonly List<Key> comingKeys = [];
    (bool Held, Vector2 Position, float Wheel, string Text) coming = (false, default, 0, "");

    internal Vector2 Position { get; private set; }
    internal bool Held { get; private set; }
    internal bool WasHeld { get; private set; }

    /// <summary>The pointer was let go in this frame because the game lost it, not by the player.</summary>
    internal bool Cancelled { get; private set; }

    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";
    internal List<Key> Keys { get; } = [];
    internal TextField? Typist { get; set; }

    /// <summary>In pixels from the view's bottom left corner.</summary>
    public void MovePointer(Vector2 position) => coming.Position = position;

    public void PressPointer() => SetHeld(true);

    public void ReleasePointer() => SetHeld(false);

    /// <summary>Lets go of a press that the game has lost, as to another window, so that it ends without a click.</summary>
    public void CancelPointer() => SetHeld(false, cancelled: true);

    /// <summary>In notches; positive rolls toward the top of a list.</summary>
    public void RollWheel(float notches) => coming.Wheel += notches;

    public void PressKey(Key key) => comingKeys.Add(key);

    public void Type(string text) => coming.Text += text;

    internal void BeginFrame()
    {
        // One change to a frame: a click shorter than a frame is still seen as a press and then a release.
        WasHeld = Held;
        (Held, Position, Cancelled) = changes.TryDequeue(out var change) ? change : (Held, coming.Position, false);
        (Wheel, Typed, coming.Wheel, coming.Text) = (coming.Wheel, coming.Text, 0, "");
        Keys.Clear();
        Keys.AddRange(comingKeys);
        comingKeys.Clear();
    }

    void SetHeld(bool held, bool cancelled = false)
    {
        if (coming.Held == held) return;
        coming.Held = held;
        changes.Enqueue((held, coming.Position, cancelled));
    }
}
