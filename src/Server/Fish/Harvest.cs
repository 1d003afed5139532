using Common.Formulas;
using Server.Lobby;
using Server.Town;

namespace Server.Fish;

/// <summary>Takes what a fish has made. The client has credited and shown it already, so the reply carries totals.</summary>
static class Harvest
{
    const int Working = 1;
    const int Completed = 2;
    const int Hungry = 3;

    [Command(AquariumExtension.Code, AquariumExtension.Harvest)]
    static void Take(Call call)
    {
        var fish = call.Player.Rows(RecordKeys.Fish).Get(call.Int("id"));
        if (!IsReady(call, fish))
            throw Refusal.NotReady;
        Collect(call, fish);
        call.Reply.IntDict["id"] = fish.Key;
    }

    public static bool IsReady(Call call, Row fish) =>
        fish["se"] == Completed || (fish["se"] == Working && fish.IsOver(call.Now));

    /// <summary>Pays out what the fish has made, and leaves it hungry for as many pellets as its rank asks.</summary>
    public static void Collect(Call call, Row fish) => Collect(call, fish, call.Player);

    /// <summary>The same for a fish of another player, whose owner is paid.</summary>
    public static void Collect(Call call, Row fish, Player owner)
    {
        var kind = call.Tables["fish_def"].Get("goods_id", fish["fid"]);
        var rewards = call.Tables["fish_completed_reward"].Where("reward_id", fish["fid"])
            .SelectMany(reward => WithSkills(call, fish, Amount.Of(reward))).ToList();
        foreach (var reward in rewards)
        {
            if (GoodsConverter.IsFishExp(reward.GoodsId))
                fish["ep"] += reward.Count;
            else
                owner.Give(reward);
        }
        (fish["se"], fish["c"]) = (Hungry, FishFormulas.FeedCount(kind["rank_id"]));
        fish.EndsAt = null;
        owner.Tally(Activity.FishHarvest);
    }

    /// <summary>Each skill that applies pays the reward on its own; without any it is paid plain.</summary>
    static IEnumerable<Amount> WithSkills(Call call, Row fish, Amount plain) => call.Tables["fish_skill"]
        .Where("goods_id", fish["fid"])
        .Where(skill => skill["star"] == fish["a"] && Resident.RaisesYield(skill, plain.GoodsId))
        .Select(skill => plain with { Count = FishFormulas.ApplySkill(plain.Count, skill["skill_value"]) })
        .DefaultIfEmpty(plain);
}
