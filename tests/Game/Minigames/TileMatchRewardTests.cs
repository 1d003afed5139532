/*
 * Loads one level's reward rows into three prebuilt slots through the slot controller, then reads
 * what each slot shows. Rows and slots pair up by position, and the outcome depends on the row's
 * goods, on whether the slot was built with a picture, and on the force-hide flag.
 */
using Game.Data;
using Game.Data.Queries.Racing;
using Game.Framework.Repositories;
using Game.Minigames.TileMatch.Lobby;

namespace Game.Tests.Minigames;

public sealed class TileMatchRewardTests
{
    const int Points = 5;
    const int Coins = 900000001;

    static readonly Sprite Star = Sprite.FromSvg("<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><rect width='8' height='8'/></svg>");

    [Theory]
    [InlineData(false, "30")]
    [InlineData(true, null)]
    public void A_number_only_reward_keeps_the_slots_own_picture_and_a_goods_skips_a_slot_that_has_one(
        bool forceHide, string? firstCount)
    {
        // The first row belongs to slot 0, which has a picture, the second to the bare slot 1, and
        // the third to slot 2, whose picture makes it stay hidden.
        using var stage = TestTables.Real().With("racing_game_level_def",
            new { id = 1, level_id = 1, goods_id = Points, count_value = 30 },
            new { id = 2, level_id = 1, goods_id = Coins, count_value = 150 },
            new { id = 3, level_id = 1, goods_id = Coins, count_value = 90 }).Start();
        using var driver = Driver.Blank(stage);
        stage.Spawn(new IconRepository());
        MiniRaisedFishLevelRewardSlot[] slots =
        [
            MiniRaisedFishLevelRewardSlot.Build(84, picture: Star, count: 1),
            MiniRaisedFishLevelRewardSlot.Build(84),
            MiniRaisedFishLevelRewardSlot.Build(84, picture: Star, count: 1),
        ];

        new MiniRaisedFishLevelRewardSlotController(slots, FileManager.Instance.GetDataController<RacingGameLevelController>())
            .DoUpdate(1, forceHide);

        // A hidden slot reads as null, so one expected value covers both cases.
        Assert.Equal(firstCount, slots[0].Node.Active ? slots[0].txtCount.Text : null);
        Assert.Equal((true, Coins, "150"), (slots[1].Node.Active, slots[1].view.GoodsId, slots[1].txtCount.Text));
        Assert.False(slots[2].Node.Active);
    }
}
