/*
 * Checks how drop weights become shares, in percent for gacha machines and as fractions of one for
 * event wheels. Each test fills blank tables with a few rows and starts a stage, and only then
 * asks FileManager.Instance for a service, table or controller, because the stage is what loads
 * the rows there. In both cases a weight is divided by the sum of its own group, and a group whose
 * weights sum to zero yields 0.
 */
using Game.Data;
using Game.Data.Gasha;
using Game.Data.Queries.Events;
using Game.Data.Queries.Gasha;

namespace Game.Tests.Data;

public sealed class OddsTests
{
    const int CommonFish = 300000001;
    const int RareFish = 309000001;
    const int Kelp = 700000001;

    static FileManager Files => FileManager.Instance;

    [Fact]
    public void Gacha_odds_come_from_the_weights_of_the_items_alone()
    {
        using var stage = TestTables.Blank()
            .With("fish_def", new { goods_id = CommonFish, rank_id = 1 }, new { goods_id = RareFish, rank_id = 3 })
            .With("gasha_def", new { gasha_id = 1 })
            .With("gasha_exchange",
                new { gasha_id = 1, gift_id = 1, probability = 99 },
                new { gasha_id = 1, gift_id = 2, probability = 1 },
                new { gasha_id = 2, gift_id = 3 })
            .With("gasha_item_def",
                new { gift_id = 1, goods_id = CommonFish, probability = 10 },
                new { gift_id = 1, goods_id = RareFish, probability = 20 },
                new { gift_id = 2, goods_id = Kelp, probability = 50 },
                new { gift_id = 3, goods_id = Kelp, probability = 0 })
            .Start();
        var service = Files.GetManager<GashaService>();
        IEnumerable<float> OddsOf(int machine) =>
            Enumerable.Range(1, 5).Select(rank => service.GetProbabilityPercent(machine, rank));

        // The weights sum to 10 + 20 + 50 = 80, so the shares are 10/80 = 12.5, 20/80 = 25 and
        // 50/80 = 62.5; the gift weights 99 and 1 play no part. Kelp has no fish_def row and is
        // counted under rank 4.
        Assert.Equal([12.5f, 0, 25, 62.5f, 0], OddsOf(1));
        // Machine 2 holds a single zero weight and machine 3 has no gifts, so neither has a sum to
        // divide by.
        Assert.All(OddsOf(2).Concat(OddsOf(3)), percent => Assert.Equal(0, percent));

        var description = Files.Get<GashaDefObject>().Get(1).FindDescription();
        // Here Kelp keeps rank 0, unlike in the percentages, where it falls under 4.
        Assert.Equal([1, 3, 0], description.ItemArray.Select(item => item.Rank));
        Assert.Equal(80, description.TotalProbability);
    }

    [Fact]
    public void Each_wheel_is_shared_out_by_its_own_weights()
    {
        using var stage = TestTables.Blank()
            .With("event_spin_reward",
                new { id = 1, event_id = 1, slot_id = 1, probability = 1 },
                new { id = 2, event_id = 2, slot_id = 1, probability = 0 },
                new { id = 3, event_id = 1, slot_id = 2, probability = 3 })
            .Start();
        var wheels = Files.GetDataController<EventSpinRewardController>();

        // Event 1 sums to 1 + 3 = 4 over its two slots, hence 1/4 and 3/4; the row of event 2
        // between them is left out.
        Assert.Equal([.25f, .75f], wheels.GetSlots(1).Values.Select(slot => slot.ReallyProbability));
        Assert.Equal(0, wheels.GetBySlotId(2, 1).ReallyProbability);
    }
}
