/*
 * Checks that a graded goods id such as 701000003 becomes its base, 701000001, while ids from
 * other groups come back unchanged.
 */
using Game.Fish.Production;

namespace Game.Tests.Fish;

public class FactoryProductConverterTests
{
    [Theory]
    [InlineData(701000003, 701000001)]
    [InlineData(700000001, 700000001)]
    [InlineData(700000004, 700000004)]
    [InlineData(702000002, 702000002)]
    public void Only_the_three_grades_become_their_base_goods(int goodsId, int expected) =>
        Assert.Equal(expected, FactoryProductConverter.ConvertToGoodsId(goodsId));
}
