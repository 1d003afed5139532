/*
 * Builds a pressable card for one rival, with an empty holder for a fish figure and blank nickname
 * and rank labels that the caller fills in after Build.
 */
namespace Game.Arena.Older;

/// <summary>A rival of the older arena, shown by the first fish of their team.</summary>
public sealed class ArenaSelectCompetitorSlot : Component
{
    /// <summary>
    /// Build leaves this at 0, so whoever fills the card has to set it.
    /// </summary>
    public int Id;
    public required Node Holder;
    public required Label Nickname;
    public required Label TxtRank;
    public required Button Btn;

    public static ArenaSelectCompetitorSlot Build(int number)
    {
        var holder = new Node("Holder").Size(0).At(Anchor.Center, 0, 10);
        var nickname = Ui.Label("", TextStyle.Strong).Named("Nickname");
        var rank = Ui.Label("", TextStyle.Outlined).Named("Rank");
        var badge = Ui.Shape(Theme.Plate(Tone.Gold, 99), Ui.Row(Ui.Label("#", TextStyle.Outlined), rank).Gap(0)).Pad(12, 0).Height(40)
            .Pin(Anchor.TopLeft, 34, -6);
        var face = Ui.Stack(Ui.Column(Ui.Stack(Ui.Shape(Theme.Water).Float(), holder).Height(170), nickname).Gap(8).Pad(12), badge);
        var button = Ui.Pressable(Ui.Shape(Theme.Card(Tone.Sea), face)).Named($"Rival{number}").Size(240, 240);
        return button.Node.Add(new ArenaSelectCompetitorSlot { Holder = holder, Nickname = nickname, TxtRank = rank, Btn = button });
    }

    /// <summary>
    /// Run this before putting another rival's figure into the Holder, or the old one stays beside
    /// the new.
    /// </summary>
    public void Purge() => Holder.DestroyChildren();
}
