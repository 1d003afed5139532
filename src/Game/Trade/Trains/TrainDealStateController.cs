namespace Game.Trade.Trains;

/// <summary>Shows the one part of a train's panel that belongs to its state.</summary>
public sealed class TrainDealStateController : Component
{
    public enum EState
    {
        Waiting,
        Running,
        Done,
    }

    public required IReadOnlyList<Node> state { get; init; }

    public EState Current { get; private set; }

    public void SetState(EState value)
    {
        Current = value;
        for (var i = 0; i < state.Count; i++)
            state[i].Active = i == (int)value;
    }
}
