namespace Quorvel.Content;

/// <summary>
/// The developers' controls, which stay only in a game started with --debug. A bar along the top edge is on every screen and
/// above every dialog; a bar along the bottom edge holds what belongs to the screen or the dialog in front.
/// </summary>
public static class DebugTools
{
    const float KeySize = 104, BarWidth = 1500, TopBarWidth = 900, BarHeight = 128, BarScale = 0.56f;

    /// <summary>The top bar, and the dialog that it opens.</summary>
    /// <param name="drop">How far below the edge the bar stands, on a screen that needs the edge itself.</param>
    public static SceneObject Overlay(float drop = 0)
    {
        var dialog = ExperimentPanel.Build().Inactive();
        return Kit.Canvas("DebugOverlay", ScreenOrder.Debugging).With(new TestObj()).Holding(
            dialog,
            Bar(Anchor.Top, LanguagePicker(), ExperimentPanel.Opener(dialog.Get<TestDialog>().Open, KeySize))
                .Sized(TopBarWidth, BarHeight).At(0, -drop));
    }

    /// <summary>A bottom bar, for a parent that fills the screen.</summary>
    public static SceneObject Tools(params IEnumerable<SceneObject?> tools) => Bar(Anchor.Bottom, tools).With(new TestObj());

    /// <summary>A bottom bar that covers the screen's own while a dialog is open.</summary>
    public static SceneObject DialogTools(params IEnumerable<SceneObject?> tools) => Bar(Anchor.Bottom, tools).With(new TestBtn());

    public static SceneObject Key(string name, Icon icon, Action? clicked) => Kit.Button(Tone.Grey, icon, clicked, KeySize).Named(name);

    /// <summary>A key with a word that says what it does; developers' words are not translated.</summary>
    public static SceneObject Key(string name, string word, Action? clicked) =>
        Kit.Button(Tone.Grey, 80 + word.Length * 28, KeySize, clicked, Kit.InlineLabel(word, TextStyle.On(Tone.Grey).Sized(50), out _))
            .Named(name);

    /// <summary>The keys that step through the levels of any board, and play them.</summary>
    public static SceneObject LevelTools(Game game, params IEnumerable<SceneObject?> more)
    {
        var steps = new GameTestFunc();
        var jump = Kit.Row(14, Kit.Field(200, out var level, maxLength: 6), Key("PlayBtn", "Go", null).AsButton(out var go));
        return Tools(
        [
            Key("PreLevel", Icon.Left, steps.PreLevel),
            jump.Named(nameof(GoToLevel)).With(new GoToLevel(go, level)),
            Key("NextLevel", Icon.Right, steps.NextLevel),
            Key("TestHint", "Hint", game.OnTestTipsBtnClick),
            Key("TestPass", "Win", game.OnEndBtnClick),
            Key("TestRate", "Rate", game.OnRateBtnClick),
            .. more,
        ]).With(steps);
    }

    public static SceneObject LanguagePicker()
    {
        var list = Kit.Well(420, 1000).At(0, -570).With(new Canvas(short.MaxValue))
            .Holding(Kit.ScrollList(400, 980, out var rows, spacing: 0));
        var caption = Kit.Label("", TextStyle.Body, out var label, 380);
        var picker = new ChangeLanguageTest();
        return Kit.Row(20,
            Key("LeftBtn", Icon.Left, null).AsButton(out picker.previous),
            Kit.Card(420, KeySize).Holding(caption, list)
                .With(new Dropdown(label, list, rows, name => Kit.Label(name, TextStyle.Body, 380, 80).Named(name)), out picker.dropdown),
            Key("RightBtn", Icon.Right, null).AsButton(out picker.next)).Named("LanguagePicker").With(picker);
    }

    static SceneObject Bar(Vector2 edge, params IEnumerable<SceneObject?> tools) =>
        Kit.Pill(BarWidth, BarHeight, "#2b2540").Named("Debugging").With(new HitArea()).Holding(Kit.Row(20, tools))
            .Scaled(BarScale).Anchored(edge).Pivoted(edge);
}
