using Common.Formulas;
using Server.Lobby;
using Server.Town;

namespace Server.Fish;

/// <summary>Takes what a fish has made. The client has credited it already, so the reply carries totals.</summary>
static class Harvest
{
    const int Working = 1;
    const int Completed = 2;
    const int Hungry = 3;

    [Command(AquariumExtension.Code, AquariumExtension.Harvest)]
    static void Take(Call call)
    {
        var fish = call.Player.Rows(RecordKeys.Fish).Get(call.Int("id"));
        if (fish["se"] != Completed && !(fish["se"] == Working && fish.IsOver(call.Now)))
            throw Refusal.NotReady;

        var kind = call.Tables["fish_def"].Get("goods_id", fish["fid"]);
        var rewards = call.Tables["fish_completed_reward"].Where("reward_id", fish["fid"])
            .SelectMany(reward => WithSkills(call, fish, Amount.Of(reward))).ToList();
        foreach (var reward in rewards)
        {
            if (GoodsConverter.IsFishExp(reward.GoodsId))
                fish["ep"] += reward.Count;
            else
                call.Player.Give(reward);
        }
        (fish["se"], fish["c"]) = (Hungry, FishFormulas.FeedCount(kind["rank_id"]));
        call.Player.Tally(Activity.FishHarvest);
        call.Reply.IntDict["id"] = fish.Key;
        call.Reply.ProtoDict["rd"] = Amount.ToWire(rewards);
    }

    /// <summary>Each skill that applies pays the reward on its own; without any it is paid plain.</summary>
    static IEnumerable<Amount> WithSkills(Call call, Row fish, Amount plain) => call.Tables["fish_skill"]
        .Where("goods_id", fish["fid"])
        .Where(skill => skill["star"] == fish["a"] && Resident.RaisesYield(skill, plain.GoodsId))
        .Select(skill => plain with { Count = FishFormulas.ApplySkill(plain.Count, skill["skill_value"]) })
        .DefaultIfEmpty(plain);
}
