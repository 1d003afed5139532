/*
 * Lays out the cell that the slots of the friends window are built on, and the grid that holds
 * such cells. Build sets the portrait beside the name, the level and an optional note, with a row
 * of buttons below, and hands back both labels so that a slot can rewrite them later. Action makes
 * the captioned buttons that slots pass to Build.
 */
using Game.Framework.Repositories;

namespace Game.Social.Friends;

/// <summary>What every player cell of the friends window shares: the portrait, the name and the level.</summary>
static class FriendCard
{
    public const int Columns = 3;

    static readonly TextId Level = new(2943);

    public readonly record struct Parts(Node Card, Label Nickname, Label Level);

    /// <summary>
    /// Used by Build and by FriendSlot.UpdateView, so that a refreshed level is worded as it was at
    /// first.
    /// </summary>
    public static string LevelText(int level) => BBCodeConverter.ReplaceText(Level, $"{level}");

    public static Parts Build(int avatar, string nickname, int level, Node? note, params Node[] buttons)
    {
        var portrait = Ui.Icon(size: 56);
        // An avatar id of 0 or below leaves the plate without a sprite.
        if (avatar > 0)
            portrait.Sprite = IconRepository.Instance.GetSprite(avatar);
        var plate = Ui.Shape(new ShapeStyle(Theme.Sand, 35) { Outline = Theme.Ink, OutlineWidth = 2 }, portrait).Size(70);
        var name = Ui.Label(nickname, TextStyle.Strong).Verbatim().Aligned(Anchor.Left).Named("Nickname");
        var grade = Ui.Label(LevelText(level), TextStyle.Caption).Aligned(Anchor.Left).Named("Level");
        var head = Ui.Row(plate, Ui.Column(name, grade, note).Gap(0).Centered().Grow()).Gap(8);
        var card = Ui.Column(head.Grow(), Ui.Row(buttons).Gap(6).Centered()).Gap(6)
            .With(new Shape(Theme.Card(Tone.Sea))).Pad(10, 10).Height(170);
        return new Parts(card, name, grade);
    }

    public static Button Action(TextId caption, Tone tone, string name) => Ui.Button(caption, tone).Named(name).Grow();

    public static Node List() => Ui.Grid(Columns).Named("List");
}
