/*
 * Builds and fills one row of a reward table: a stack of badges, a label for the places, and a
 * fixed number of reward cells. BuildTemplate creates the nodes and hands them to the component,
 * whose icon, count and cell lists share one order, so a single position addresses all three. A
 * caller instantiates the template, clears the cells with HideRewards, then sets the places with
 * ShowRank and fills the cells one by one with ShowReward.
 */
using Game.Framework.Repositories;

namespace Game.Social.LeaderBoards;

/// <summary>One reward tier of a board: its badge, the places it covers, and what they win.</summary>
public sealed class LeaderBoardRankRewardView : Component
{
    public const string Template = "RewardSlot";
    const int Cells = 3;

    public required IReadOnlyList<Node> imgRank;
    public required IReadOnlyList<Label> txtRankValue;
    public required IReadOnlyList<Image> imgGoods;
    public required IReadOnlyList<Label> txtValue;
    public required IReadOnlyList<Node> rewardBody;

    [Template(Template)]
    static Node BuildTemplate()
    {
        // Indexes 0 to 2 are the medals for places 1 to 3 and index 3 is a plain plate, so
        // ShowRank(3, "4-10") shows the plate.
        Node[] badges =
        [
            .. Enumerable.Range(1, 3).Select(place => Ui.Image($"ui/medal_{place}").Size(48).Node),
            Ui.Shape(Theme.Plate(Tone.Plain, 99)).Size(40).Node,
        ];
        var places = Ui.Label("", TextStyle.Strong).Verbatim().Named("Places").Width(90);
        var icons = Enumerable.Range(0, Cells).Select(_ => Ui.Icon(size: 44)).ToList();
        var counts = Enumerable.Range(0, Cells).Select(_ => Ui.Label("", TextStyle.SmallOutlined).Verbatim().At(Anchor.BottomRight)).ToList();
        var cells = Enumerable.Range(0, Cells).Select(cell => Ui.Slot(Tone.Gold, icons[cell], counts[cell]).Size(58).Node).ToList();
        var row = Ui.Row([Ui.Stack(badges).Size(52), places, .. cells]).Gap(8).With(new Shape(Theme.Card(Tone.Gold))).Pad(8, 6).Height(72)
            .Named("RewardSlot");
        return row.Add(new LeaderBoardRankRewardView
        {
            imgRank = badges,
            txtRankValue = [places],
            imgGoods = icons,
            txtValue = counts,
            rewardBody = cells,
        });
    }

    public void ShowRank(int badgeIndex, string rank)
    {
        // Sets every badge, so a call also undoes the previous choice; an index outside the list
        // leaves them all hidden.
        for (var i = 0; i < imgRank.Count; i++)
            imgRank[i].Active = i == badgeIndex;
        txtRankValue[0].Text = rank;
    }

    public void HideRewards()
    {
        // Only the active flag is cleared; an icon and count stay in their cell until ShowReward
        // overwrites them.
        foreach (var cell in rewardBody)
            cell.Active = false;
    }

    /// <summary>A reward beyond the row's cells is left out.</summary>
    public void ShowReward(int position, int goodsId, int count)
    {
        // With three cells, positions 0 to 2 are drawn and position 3 returns here before any list
        // is indexed.
        if (position >= rewardBody.Count)
            return;
        rewardBody[position].Active = true;
        txtValue[position].Text = $"{count}";
        imgGoods[position].Sprite = IconRepository.Instance.GetSprite(goodsId);
    }
}
