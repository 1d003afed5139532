namespace Game.Arena.Battle.Models;

/// <summary>One fish of a round: its place (1 to 3, or 4 in the bonus round), kind and damage.</summary>
public sealed class BattleFishModel
{
    public int Id { get; set; }
    public int GoodsId { get; set; }
    public int Dps { get; set; }

    public static BattleFishModel Create(int id, int goodsId, int dps) => new() { Id = id, GoodsId = goodsId, Dps = dps };

    public BattleFishModel Clone() => Create(Id, GoodsId, Dps);
}
