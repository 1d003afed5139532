namespace Game.Data;

/// <summary>A number of one kind of goods, such as an ingredient of a recipe.</summary>
public interface IGoodsItem
{
    int GoodsId { get; }

    int GoodsCount { get; }
}
