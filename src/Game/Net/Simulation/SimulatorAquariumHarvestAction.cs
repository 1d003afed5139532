/*
 * Computes the reply to harvesting a fish. Execute looks up the rewards of the fish, and Credit
 * passes each through the skills and adds the result to the player's bank. The changed rows and
 * reward entries gather in one mixed list, which Attach then sorts into the reply by type.
 */
using Game.Data.Skills;
using Game.Data.Species;
using Game.Fish.Skills;
using Game.UI.Rewards;
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Records;

namespace Game.Net.Simulation;

/// <summary>Credits what one fish yields, with its skills applied.</summary>
sealed class SimulatorAquariumHarvestAction(ProtoCmd request)
{
    readonly Player player = Player.Instance;
    readonly int fishPk = request.Obj.IntDict["id"];
    readonly FishSkillController skills = new(new FishSkillRepository(FileManager.Instance.Get<FishSkillObject>()));

    /// <summary>The changed rows and the rewards; each goes into the reply under the key of its kind.</summary>
    readonly List<ISimulatorProtoObj?> filed = [];

    public ProtoCmd Execute()
    {
        var fish = player.Get<PlayerFishRecord>().GetDef(fishPk);
        foreach (var reward in FishManager.Instance.GetFishCompletedRewardDict(fish.GetFishDef().RewardId))
            Credit(fish, reward);

        var reply = request.CreateReply();
        Attach<PlayerGoodsDef>(reply, RecordKeys.Goods);
        Attach<PlayerFishCellRecordDef>(reply, RecordKeys.FishPieces);
        Attach<PlayerFishRecordDef>(reply, RecordKeys.Fish);
        Attach<GoodsRewardDef>(reply, "rd");
        // Profile and wallet are converted after all crediting, so they show the amounts with this
        // harvest included.
        return reply
            .With("id", fishPk)
            .With(RecordKeys.Profile, player.GetPlayerInfo().ConvertToProtoObj())
            .With(RecordKeys.Wallet, player.GetPlayerBank().Wallet.ConvertToProtoObj());
    }

    void Credit(PlayerFishRecordDef fish, FishCompletedRewardDef reward)
    {
        // A skill hands out the same map each time, so what it says is taken at once.
        List<(int FishPk, int GoodsId, int Count)> boosts = [];
        skills.Execute(
            FishSkillController.EType.HarvestType, reward.GoodsId, reward.CountValue,
            fish.Star, fish.GetFishDef(), fish, result => boosts.Add((
                ((PlayerFishRecordDef)result[FishSkillBase.FishRecordKey]).Id,
                (int)result[FishSkillBase.GoodsIdKey],
                (int)result[FishSkillBase.CountKey])));

        var bank = player.GetPlayerBank();
        // Skill results replace the plain reward and do not add to it: for a reward of 10 and one
        // result of 12, the bank gets 12, not 22. Only without a result is the plain count
        // credited.
        if (boosts.Count == 0)
            File(bank.AddToBank(fishPk, reward.GoodsId, reward.CountValue), reward.CountValue);
        foreach (var boost in boosts)
        {
            Log.Info($"SimulatorAquariumHarvestAction::total:{boost.Count}");
            // A result for which the bank gives no row leaves no reward entry either.
            if (bank.AddToBank(boost.FishPk, boost.GoodsId, boost.Count) is { } row)
                File(row, boost.Count);
        }

        void File(ISimulatorProtoObj? row, int count) =>
            filed.AddRange(row, GoodsReward.Create(reward.GoodsId, count, reward.Cell));
    }

    void Attach<TRow>(ProtoCmd reply, string key) where TRow : ISimulatorProtoObj
    {
        // OfType picks the rows of one kind and passes over nulls, which a plain reward may have
        // filed. A kind without rows leaves its key out of the reply.
        if (ProtoObj.OfRows(filed.OfType<TRow>().Select(row => row.ConvertToProtoObj())) is { ObjArray.Count: > 0 } rows)
            reply.With(key, rows);
    }
}
