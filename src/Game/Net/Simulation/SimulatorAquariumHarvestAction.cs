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
        Attach<PlayerGoodsDef>(reply, "p8");
        Attach<PlayerFishCellRecordDef>(reply, "p4");
        Attach<PlayerFishRecordDef>(reply, "p5");
        Attach<GoodsRewardDef>(reply, "rd");
        return reply
            .With("id", fishPk)
            .With("pk", player.GetPlayerInfo().ConvertToProtoObj())
            .With("p2", player.GetPlayerBank().Wallet.ConvertToProtoObj());
    }

    void Credit(PlayerFishRecordDef fish, FishCompletedRewardDef reward)
    {
        var bank = player.GetPlayerBank();
        var skillApplied = false;
        skills.Execute(FishSkillController.EType.HarvestType, reward.GoodsId, reward.CountValue, fish.Star, fish.GetFishDef(), fish, result =>
        {
            skillApplied = true;
            Log.Info($"SimulatorAquariumHarvestAction::total:{result.Count}");
            if (bank.AddToBank(result.FishRecord.Id, result.GoodsId, result.Count) is { } row)
                filed.AddRange(row, GoodsReward.Create(reward.GoodsId, result.Count, reward.Cell));
        });
        if (!skillApplied)
            filed.AddRange(bank.AddToBank(fishPk, reward.GoodsId, reward.CountValue), GoodsReward.Create(reward.GoodsId, reward.CountValue, reward.Cell));
    }

    void Attach<TRow>(ProtoCmd reply, string key) where TRow : ISimulatorProtoObj
    {
        if (ProtoObj.OfRows(filed.OfType<TRow>().Select(row => row.ConvertToProtoObj())) is { ObjArray.Count: > 0 } rows)
            reply.With(key, rows);
    }
}
