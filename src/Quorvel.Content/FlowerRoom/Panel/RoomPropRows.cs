/*
 * Builds the two views of a prop: a card in the header that uses it, and a list row that levels it
 * up. Each creates its component first, then fills the component's fields through out arguments
 * while building the tree around it.
 */
using static Quorvel.Content.RoomRowParts;

namespace Quorvel.Content;

/// <summary>A prop's use button and its upgrade row.</summary>
static class RoomPropRows
{
    public const float UseHeight = 246;

    public static SceneObject UseButton(FlowerRoomOther window)
    {
        var prop = new FlowerRoomProp(window);

        // Both states share one spot and one click handler, so PropAction has to tell ready from
        // reloading itself.
        SceneObject State(Tone tone, Icon icon, out Label label) =>
            Kit.Button(tone, 284, 88, prop.PropAction, Kit.Glyph(icon, 50),
                Kit.InlineLabel("", TextStyle.On(tone).Sized(38), out label, 190)).At(0, -58).Clicking();

        return Kit.Card(321, UseHeight, KitArt.CardGold).Named("Prop").With(prop).Holding(
            Kit.Picture(null, 132, out prop.icon).At(0, 50),
            State(Tone.Green, Icon.Bolt, out prop.readyText).Named("UseBtn").As(out prop.readyObj),
            State(Tone.Amber, Icon.Video, out prop.cdText).Named("ReloadBtn").As(out prop.cdObj));
    }

    public static SceneObject Upgrade(FlowerRoomOther window)
    {
        var row = new FlowerRoomPropItem(window);
        return Card(row, 166, 116, out row.icon).Holding(
            Line(TextStyle.Body.Strong.Sized(44), out row.itemName, 300, 32),
            Kit.Label("", TextStyle.Note.Sized(32).Right, out row.itemLevel, 220).At(104, 30),
            Line(TextStyle.Note.Sized(34), out row.itemMsg, 530, -26).Sized(530, 72),
            LevelUpButton(row.TryLevelUp, out row.levelUpBtn));
    }
}
