/*
 * Puts the milestone table and the reward table behind one service. Init has to run first, because
 * the queries read the two controllers that it fetches.
 */
using Game.Data.Racing;

namespace Game.Data.Queries.Racing;

/// <summary>The racing milestones together with their rewards.</summary>
[Service(EManager.RacingGameService)]
public sealed class RacingGameService : IDataManager
{
    RacingGameProgressController milestones = null!;
    RacingGameProgressRewardController rewards = null!;

    public void Init(FileManager fileManager)
    {
        milestones = fileManager.GetDataController<RacingGameProgressController>();
        rewards = fileManager.GetDataController<RacingGameProgressRewardController>();
    }

    public List<RacingGameProgressRewardDef> GetRewardsByRewardId(int rewardId) => rewards.GetByRewardId(rewardId);

    public Dictionary<int, RacingGameProgressDef> GetDefs() => milestones.GetDict();

    public RacingGameProgressDef GetRacingGameProgressDef(int progress) => milestones.GetById(progress);

    /// <summary>
    /// Reaching the count exactly is enough: with a CountValue of 10, a challengeCount of 10 passes
    /// and 9 does not.
    /// </summary>
    public bool CanExchange(int progress, int challengeCount) => challengeCount >= GetRacingGameProgressDef(progress).CountValue;
}
