namespace Game.Arena.Replay;

/// <summary>The contests of one battle, in the order in which each first appears. A contest sent twice keeps its place and takes the later values.</summary>
public sealed class BattleTurn
{
    readonly Queue<int> order = [];

    public Dictionary<int, BattleTurnDef> Dict { get; } = [];

    public void Parse(IEnumerable<ProtoObj> turns)
    {
        foreach (var turn in turns.Select(BattleTurnDef.Parse))
        {
            if (Dict.TryGetValue(turn.ConditionalId, out var held))
                held.Copy(turn);
            else
            {
                Dict[turn.ConditionalId] = turn;
                order.Enqueue(turn.ConditionalId);
            }
        }
    }

    public bool HasNext => order.Count > 0;

    public int GetProgrammesId() => order.Dequeue();

    public void Clear()
    {
        Dict.Clear();
        order.Clear();
    }
}
