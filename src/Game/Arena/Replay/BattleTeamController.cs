/*
 * Passes a side's texts to its view and puts its members into the slots by position; members
 * beyond the last slot are dropped.
 */
using Game.Arena.Teams;
using Game.Data.Queries.Species;

namespace Game.Arena.Replay;

/// <summary>Fills a side's name, power and fish.</summary>
public sealed class BattleTeamController(BattleTeamView view, FishDataController fishDataController)
{
    public void SetNickname(string value) => view.SetNickname(value);

    public void SetAtk(string value) => view.SetAtk(value);

    public void SetRank(string value) => view.SetRank(value);

    public void DoUpdate(IReadOnlyList<TeamMemberDef> members)
    {
        foreach (var (index, member) in members.Take(view.Slots.Count).Index())
        {
            // An unknown fish is skipped but still uses up its index, so later fish keep their
            // places.
            if (!fishDataController.ContainsKey(member.GoodsId))
                continue;
            // One less than RankId: a RankId of 3 gives 2.
            var rank = fishDataController.GetByGoodsId(member.GoodsId).RankId - 1;
            var slot = view.Slots[index];
            slot.Node.Active = true;
            slot.SetStar(member.Star).SetLevel($"{member.Level}").SetRank(rank).SetGoodsId(member.GoodsId).SetLevelTag(rank)
                .SetImage(member.GoodsId);
        }
    }
}
