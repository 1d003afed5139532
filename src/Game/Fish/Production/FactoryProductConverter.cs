namespace Game.Fish.Production;

/// <summary>Some goods are made in three grades, whose ids follow the id of the goods itself.</summary>
public static class FactoryProductConverter
{
    const int Grades = 3;

    static readonly int[] GradedGoods = [700000001, 701000001, 703000001, 710000001, 711000001];

    public static int ConvertToGoodsId(int goodsId) =>
        GradedGoods.FirstOrDefault(first => goodsId >= first && goodsId < first + Grades, goodsId);
}
