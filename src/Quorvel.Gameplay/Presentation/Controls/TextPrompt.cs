namespace Quorvel.Gameplay;

/// <summary>The toast: a line of text that floats up and fades, on a ground that grows with it.</summary>
public sealed class TextPrompt : Component
{
    public const string ClipName = "TextPrompt";

    public Label text = null!;

    /// <summary>The ground's height as a multiple of the text's.</summary>
    public float bgSize = 1.4f;

    public void Play() => Object.Get<ClipPlayer>().Play(ClipName);

    public void Play(string message)
    {
        text.Text = message;
        Play();
    }

    protected override void OnUpdate()
    {
        if (text.Object.ActiveInHierarchy) Object.Size = Object.Size with { Y = text.PreferredSize.Y * bgSize };
    }
}
