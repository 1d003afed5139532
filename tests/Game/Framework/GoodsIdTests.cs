/*
 * Checks the arithmetic on nine-digit goods ids, the filter over their categories, the experience
 * given for time, and the invitation codes made from player ids. No stage is needed, because the
 * code under test is called directly with plain values.
 */
using Common.Goods;
using Common.Invitations;
using Game.Framework.Utilities;
using static Common.Goods.GoodsConverter;

namespace Game.Tests.Framework;

public sealed class GoodsIdTests
{
    /// <summary>
    /// The first digit alone does not settle the type: 900 is Currency, 901 is Deco and 917 is
    /// EventActive.
    /// </summary>
    [Theory]
    [InlineData(801000001, EType.Deco)]
    [InlineData(100000001, EType.Building)]
    [InlineData(101009999, EType.Aquarium)]
    [InlineData(103000001, EType.Lab)]
    [InlineData(200000001, EType.PunCar)]
    [InlineData(900000002, EType.Currency)]
    [InlineData(305010001, EType.Fish)]
    [InlineData(700000001, EType.Goods)]
    [InlineData(917000001, EType.EventActive)]
    [InlineData(901000001, EType.Deco)]
    public void An_id_tells_its_type(int goodsId, EType type) => Assert.Equal(type, ConvertGoodsIdToType(goodsId));

    /// <summary>
    /// 305210047 splits into 305, 2, 1 and 0047: category, flag, quality and number. The two chest
    /// ids differ in the quality digit alone. An id with too few digits, or a negative one, throws
    /// instead of giving a wrong part.
    /// </summary>
    [Fact]
    public void Digits_count_from_the_left_and_short_ids_are_refused()
    {
        const int Id = 305210047;
        Assert.Equal((305, 2, 1, 47), (ConvertToCategoryId(Id), ConvertToFlag(Id), ConvertToQuality(Id), ConvertToGoodsId(Id)));
        Assert.Equal(150, ConvertToCategoryId(PrefixGuildRoomId + 3));
        Assert.True(IsTreasureChest(100010001));
        Assert.False(IsTreasureChest(100000001));
        Assert.Throws<ArgumentOutOfRangeException>(() => ConvertToQuality(1234));
        Assert.Throws<ArgumentOutOfRangeException>(() => IsFish(-300000001));
    }

    /// <summary>
    /// The two forms differ in the quality digit, 0 or 1, and each converter accepts both.
    /// </summary>
    [Theory]
    [InlineData(305000001)]
    [InlineData(305010001)]
    public void Either_form_of_a_fish_leads_to_both(int fish) =>
        Assert.Equal((305000001, 305010001), (ConvertAdvanceGoodsFishGoodsId(fish), ConvertGoodsFishIdToAdvanceGoodsId(fish)));

    /// <summary>
    /// The second number is the minutes for one point: 3599 seconds are 59 full minutes, which at
    /// 10 each give 5. Zero minutes must not divide, and like too short a time it gives 1.
    /// </summary>
    [Theory]
    [InlineData(59, 10, 1)]
    [InlineData(3599, 10, 5)]
    [InlineData(3599, 0, 1)]
    public void Time_gives_at_least_one_experience(int seconds, int minutesExp, int exp) =>
        Assert.Equal(exp, ConvertSecondTimeToExp(seconds, minutesExp));

    /// <summary>
    /// From 100 up to but not including 104 lets 103 in and keeps 104 out. A range from 300 to 300
    /// is empty.
    /// </summary>
    [Fact]
    public void A_filter_excludes_the_end_of_its_ranges()
    {
        var filter = new GoodsFilterController { categories = new() { [100] = 104, [300] = 300 } };
        Assert.Equal([103000001], new[] { 103000001, 104000001, 300000001 }.Where(filter.Filter));
    }

    /// <summary>
    /// Verify ignores case but refuses a ninth character and a changed first letter. A character
    /// outside the code's alphabet makes UnHash return -1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1234)]
    [InlineData(1291467970)]
    [InlineData(int.MaxValue)]
    public void An_invitation_code_verifies_and_gives_its_id_back(int id)
    {
        var codes = new InvitationCodeGenerator();
        var code = codes.Hash(id);

        Assert.Equal(id, codes.UnHash(code));
        Assert.True(codes.Verify(code.ToLowerInvariant(), 8));
        Assert.False(codes.Verify(code + "A", 8));
        Assert.False(codes.Verify((code[0] == 'A' ? 'B' : 'A') + code[1..], 8));
        Assert.Equal(-1, codes.UnHash(code[..7] + "?"));
    }
}
