/*
 * Builds the experiment dialog and the button that opens it, both from the one array of
 * experiments. Build turns each entry into a row whose dropdown lists the group names, while
 * Opener gives its button one mark per entry. A new array entry therefore reaches both places.
 */
namespace Quorvel.Content;

/// <summary>For debugging: a dialog in which the group of each experiment can be picked.</summary>
static class ExperimentPanel
{
    const float RowPitch = 112, OptionHeight = 76;

    /// <summary>
    /// The order here is the order of the rows. Eight rows at a pitch of 112 run from y 420 down to
    /// -364, above the note at -480.
    /// </summary>
    static readonly Experiment[] experiments =
        [Strategy.PipeLine, Strategy.V2_3, Strategy.V2_4, Strategy.V2_5, Strategy.V2_7, Strategy.V2_9, Strategy.V3_0, Strategy.V3_1];

    public static SceneObject Build() => Kit.Dialog<TestDialog>(titleKey: null, height: 1200, width: 940, backdrop: true, content: _ =>
    [
        Kit.Ribbon(out var title, Tone.Purple, 940).Do(_ => title.Text = "Experiments"),
        .. experiments.Select(Row),
        Kit.Label("A group counts from the next launch.", TextStyle.Note, 700).At(40, -480),
        Kit.Glyph(Icon.Gear, 60, Palette.Wood).At(-350, -480).With(new CustomRot(), new Test()),
    ]);

    /// <summary>
    /// Each mark lists the groups from 1 to the count less one, so group 0 shows none: three names
    /// give 1 and 2. An experiment needs at least one name, since Enumerable.Range throws on a
    /// negative count.
    /// </summary>
    public static SceneObject Opener(Action open, float size) =>
        Kit.Button(Tone.Purple, Icon.Bolt, open, size).Named("ExperimentsBtn").Holding(experiments.Select(InGroupMark));

    static SceneObject Row(Experiment experiment, int index)
    {
        // The list is centred half its height below -50, so its top stays there however many
        // groups it has. Three groups give a height of 248 and a centre at -174. It hangs over the
        // rows below, hence its own canvas one order above the overlay.
        var height = experiment.GroupNames.Count * OptionHeight + 20;
        var list = Kit.Well(360, height).At(0, -50 - height / 2).With(new Canvas(ScreenOrder.Debugging + 1))
            .Holding(Kit.Column(0).As(out var rows));
        var caption = Kit.Label("", TextStyle.Body, out var label, 330);
        var dropdown = new Dropdown(label, list, rows, name => Kit.Label(name, TextStyle.Note, 330, OptionHeight).Named(name))
        {
            Options = experiment.GroupNames,
        };
        return new SceneObject("Experiment").At(0, 420 - index * RowPitch).Holding(
            Kit.Label(experiment.Key, TextStyle.Note.Left, 400).At(-190, 0),
            Kit.Card(360, 96).Named(experiment.Key).At(210, 0).Holding(caption, list)
                .With(dropdown, new StrategyTestDropdown(experiment.Key, dropdown)));
    }

    /// <summary>A dot that reminds the tester that this scene was loaded in an experiment.</summary>
    static SceneObject InGroupMark(Experiment experiment) => Kit.Badge().With(new StrategyTestGameObj
    {
        playerPrefsKey = experiment.Key,
        showTypes = [.. Enumerable.Range(1, experiment.GroupNames.Count - 1)],
    });
}
