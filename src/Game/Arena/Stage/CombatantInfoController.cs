/*
 * Writes one side's name, power, fish and figure into its CombatantInfoView. CombatantHandler
 * holds two instances and calls DoUpdate whenever another competitor is compared, so each call
 * must overwrite or clear what the previous one left.
 */
using Game.Arena.Teams;
using Game.Data.Queries.Species;
using Game.Framework.Repositories;
using Game.Town.Avatars;

namespace Game.Arena.Stage;

/// <summary>Fills one side of the comparison.</summary>
public sealed class CombatantInfoController(
    NpcAvatarBlackboard.EType animationType,
    CombatantInfoView view,
    IconRepository repository,
    FishDataController fishDataController)
{
    public void DoUpdate(string nickname, int avatar, int power, IReadOnlyList<TeamMemberDef> members)
    {
        // The power is formatted with group separators and no decimals, so 12345 reads 12,345 in
        // an English culture.
        view.SetNickname(nickname);
        view.SetPoint($"{power:N0}");
        foreach (var (index, slot) in view.Slots.Index())
        {
            // A line-up of fewer fish leaves the later slots empty, not showing the last competitor's.
            slot.Node.Active = index < members.Count && members[index].GoodsId > 0;
            if (!slot.Node.Active)
                continue;
            var member = members[index];
            // The slot's rank counts from zero while RankId is one higher: a RankId of 3 is passed
            // on as 2, for both the rank and the level tag.
            var rank = fishDataController.GetByGoodsId(member.GoodsId).RankId - 1;
            slot.SetId(member.OrderId).SetGoodsId(member.GoodsId).SetRank(rank).SetLevelTag(rank)
                .SetLevel($"{member.Level}").SetImage(member.GoodsId).SetStar(member.Star);
        }

        // The old figure goes before the avatar check, so a side without an avatar ends up bare
        // instead of keeping the previous competitor's figure.
        view.Detach();
        if (avatar <= 0)
            return;
        var figure = repository.CloneSkeletonUI(avatar, instance: true);
        if (figure.Get<NpcAvatarBlackboard>() is { } blackboard)
            blackboard.Type = animationType;
        view.Attach(figure);
    }
}
