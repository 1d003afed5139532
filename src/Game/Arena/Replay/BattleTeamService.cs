/*
 * Joins the two halves of one side, passing texts and members to the team controller and reactions
 * to the hero controller.
 */
using Game.Arena.Teams;
using Game.Framework.Repositories;

namespace Game.Arena.Replay;

/// <summary>One side of the replay: its team view and its hero.</summary>
public sealed class BattleTeamService(IconRepository repository, BattleTeamController team, BattleHeroAnimationsController hero)
{
    public void SetNickname(string value) => team.SetNickname(value);

    public void SetAtk(string value) => team.SetAtk(value);

    public void SetRank(string value) => team.SetRank(value);

    public void DoUpdate(IReadOnlyList<TeamMemberDef> members) => team.DoUpdate(members);

    public void Play(BattleHeroAnimationsController.EState state) => hero.Play(state);

    /// <summary>
    /// The hero controller removes the figure already standing there before it hangs this clone, so
    /// a call replaces the fish.
    /// </summary>
    public void Attach(int goodsId) => hero.Attach(repository.CloneStandSkeletonUI(goodsId, instance: true));
}
