/*
 * Checks how the baits on the hooks are packed into one number and read back, and how a dropped
 * picture gives its bait.
 */
using Common.Goods;
using Harness;
using Game.Fish.Fishing;
using Game.User.Production;

namespace Game.Tests.Fish;

public sealed class FishingBankTests
{
    [Fact]
    public void The_hook_code_puts_slot_one_in_the_units_and_a_row_reads_it_back_lowest_digit_first()
    {
        using var stage = new Stage();
        var bank = new FishingBank();
        foreach (var (slot, type) in new[] { (1, 3), (3, 2), (5, 1) })
            bank.Add(new FishingItemRecord { SlotId = slot, GoodsId = GoodsConverter.ConvertFishingTypeToGoodsId(type) });
        // Slot n takes the n-th digit from the right: 3 + 2 * 100 + 1 * 10000. A leading 1 stands
        // in the seventh place and comes back as the last array entry.
        Assert.Equal(1_010_203, bank.ConvertToHook());

        var row = new PlayerFishing();
        row.Parse(new ProtoObj { IntDict = { ["id"] = 1, ["nd"] = 1, ["d0"] = 1_010_203, ["d1"] = 5, ["d2"] = 1, ["d3"] = 1, ["t"] = 0, ["se"] = 1 } });
        Assert.Equal([3, 0, 2, 0, 1, 0, 1], row.HookArray);

        bank.Remove(3);
        Assert.Equal(1_010_003, bank.ConvertToHook());
    }

    /// <summary>
    /// A name that is not a number, or is zero, means no bait.
    /// </summary>
    [Theory]
    [InlineData("705000002", 705000002)]
    [InlineData("Bait", null)]
    [InlineData("0", null)]
    public void A_dropped_picture_names_its_bait_by_the_digits_of_its_name(string name, int? goodsId) =>
        Assert.Equal(goodsId, FishingMainPanel.GoodsIdOf(new Node(name)));
}
