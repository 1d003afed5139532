/*
 * Shows one reward tier as a row with a rank badge, the places covered and up to four rewards. The
 * component owns its view model and connects to it in OnStart by handing over two handlers. The
 * model then runs whatever updates were queued before that, so callers may fill a tier before its
 * row has started.
 */
using Game.Framework.Repositories;

namespace Game.Social.Guilds;

/// <summary>One reward tier of the guild-boat board: the places it covers and what they win.</summary>
public sealed class GuildLeaderBoardRewardView : Component
{
    public const string Template = "GuildRankRewardSlot";
    /// <summary>
    /// Icons, counts and cells are built from this one number, so one position is valid in all
    /// three lists.
    /// </summary>
    const int Cells = 4;

    public required IReadOnlyList<Node> imgRank;
    public required Label txtRankValue;
    public required IReadOnlyList<Image> imgGoods;
    public required IReadOnlyList<Label> txtValue;
    public required IReadOnlyList<Node> rewardBody;

    [Template(Template)]
    static Node BuildTemplate()
    {
        var ranks = GuildRankBadge.Build(52);
        var places = Ui.Label("", TextStyle.Heading).Verbatim().Named("Places").Width(120);
        var icons = Enumerable.Range(0, Cells).Select(_ => Ui.Icon(size: 52)).ToList();
        var counts = Enumerable.Range(0, Cells).Select(_ => Ui.Label("", TextStyle.SmallOutlined).Verbatim().At(Anchor.BottomRight)).ToList();
        var cells = Enumerable.Range(0, Cells).Select(cell => Ui.Slot(Tone.Gold, icons[cell], counts[cell]).Size(68).Node).ToList();
        var row = Ui.Row([ranks.Node, places, .. cells]).Gap(10).With(new Shape(Theme.Card(Tone.Gold))).Pad(10, 6).Height(84)
            .Named("GuildRankRewardSlot");
        return row.Add(new GuildLeaderBoardRewardView
        {
            imgRank = ranks.Badges,
            txtRankValue = places,
            imgGoods = icons,
            txtValue = counts,
            rewardBody = cells,
        });
    }

    public GuildLeaderBoardRewardViewModel Model { get; } = new();

    protected override void OnStart()
    {
        // Hiding comes first. Done after the queue has run, it would hide the rewards that the
        // queue had just shown.
        foreach (var cell in rewardBody)
            cell.Active = false;
        (Model.OnUpdateRank, Model.OnUpdateReward) = (OnUpdateRank, OnUpdateReward);
        // Must follow the binding above, because queued updates call the handlers only if they are
        // set and would otherwise be used up without showing anything.
        Model.OnStart();
    }

    void OnUpdateRank(int badgeIndex, string rank)
    {
        foreach (var badge in imgRank)
            badge.Active = false;
        // An index outside the list takes the nearest badge. With four badges, 7 shows the last
        // one and -1 the first.
        imgRank[Math.Clamp(badgeIndex, 0, imgRank.Count - 1)].Active = true;
        txtRankValue.Text = rank;
    }

    /// <summary>Rewards beyond the row's cells are left out.</summary>
    void OnUpdateReward(int position, int goodsId, int count)
    {
        // With four cells, positions 0 to 3 are shown and position 4 is skipped.
        if (position >= rewardBody.Count)
            return;
        rewardBody[position].Active = true;
        txtValue[position].Text = $"{count}";
        imgGoods[position].Sprite = IconRepository.Instance.GetSprite(goodsId);
    }
}
