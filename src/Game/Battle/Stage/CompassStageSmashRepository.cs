namespace Game.Battle.Stage;

/// <summary>The rewards of a reply, one list a round, in the order they came.</summary>
public sealed class CompassStageSmashRepository
{
    public CompassStageSmashRepository(ProtoCmd cmd)
    {
        foreach (var round in cmd.Obj?.ObjArray ?? [])
            Rewards.Enqueue([.. round.ObjArray.Select(GoodsItem.Create)]);
    }

    public Queue<List<GoodsItem>> Rewards { get; } = new();

    public void Clear() => Rewards.Clear();
}
