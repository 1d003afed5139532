/*
 * Shows a darkened fish picture, a rank badge and a gauge of gathered cells on a clickable ground.
 * Build makes the nodes and hands them to the component, which is added to the ground's node. The
 * owner then fills the slot through UpdateInfo, SetImage and SetRank, which touch separate parts
 * and so can come in any order.
 */
using Game.Data.Species;
using Game.UI.Ranks;
using Game.UI.Widgets;
using Game.User.Fish;

namespace Game.UI.Slots;

/// <summary>A fish that is not hatched yet: its silhouette, and how many of its cells are gathered.</summary>
public sealed class BtnFishCellSlot : Component
{
    public static readonly Color CustomColor = GameUtils.HexToColor("020202C8");

    public required FishRankBackgroundTextures ground;
    public required UITagGroup rank;
    public required Image FishHolder;
    public required Slider CountBar;
    public required Label TxtCount;

    /// <summary>Shows when there are enough cells.</summary>
    public required Node tip;

    public int Id { get; set; }
    public Button Button => ground.btnClick;

    public static BtnFishCellSlot Build()
    {
        var (picture, badge, count, back) = (Ui.Image().Named("Icon"), RankArt.Badge(), SlotParts.Count(), RankArt.Ground());
        var bar = Ui.Gauge(Tone.Confirm, count).Height(24).Along(Anchor.Bottom, 2);
        var full = FishCard.Mark("ui/check", Tone.Confirm).Named("Full").At(Anchor.TopLeft);
        var face = Ui.Stack(back, picture.Margin(new Insets(8, 20, 8, 28)), badge, bar, full).Pad(11).Size(FishCard.Side);
        var ground = FishRankBackgroundTextures.Build(face, back).Named("Cell");
        return ground.Node.Add(
            new BtnFishCellSlot
            {
                ground = ground,
                rank = badge,
                FishHolder = picture,
                CountBar = bar,
                TxtCount = count,
                tip = full
            });
    }

    public void UpdateInfo(FishDef fish, PlayerFishCellRecordDef cells)
    {
        TxtCount.Text = $"{cells.FishCount}/{fish.Cell}";
        // The test for zero keeps the mark hidden when nothing is gathered, even for a fish that
        // needs 0 cells. With 30 needed, 29 hides it and 30 shows it.
        tip.Active = cells.FishCount != 0 && cells.FishCount >= fish.Cell;
        // The cast makes the division fractional, so 15 of 30 fills the bar to 0.5.
        CountBar.Fraction = (float)cells.FishCount / fish.Cell;
    }

    /// <summary>
    /// The tint is set along with the picture, so each picture given here comes out as a
    /// silhouette.
    /// </summary>
    public void SetImage(Sprite? picture) => (FishHolder.Sprite, FishHolder.Color) = (picture, CustomColor);

    public void SetRank(int rankIndex)
    {
        rank.SetTagId(rankIndex);
        ground.SetRank(rankIndex);
    }
}
