namespace Quorvel.Engine;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    /// <summary>False while a text field has the keyboard.</summary>
    public static bool WasPressed(Key key) => App.Current.Input is var input && !input.Typist.IsAlive() && input.Keys.Contains(key);
}
