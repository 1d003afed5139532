namespace Game.Arena.Stage;

/// <summary>Keeps what a competitor slot's click needs: who, at which rank, and whether the computer plays them.</summary>
public sealed class NewArenaSelectSlotController(NewArenaSelectSlot slot)
{
    readonly NewArenaSelectSlot _slot = slot;

    /// <summary>Takes the competitor's id, bot flag and rank.</summary>
    public Action<int, int, int>? onClick;

    public int NinId { get; set; } = NewArenaSelectSlot.Empty;
    public int Bot { get; set; }
    public int Rank { get; set; }

    public void DoStart() => _slot.onClick = clicked => onClick?.Invoke(clicked, Bot, Rank);

    public void SetNickname(string value) => _slot.SetNickname(value);

    public void SetDps(string value) => _slot.SetDps(value);

    public void SetRank(string value) => _slot.SetRank(value);

    public void Detach() => _slot.Detach();

    public void Attach(Node figure) => _slot.Attach(figure);
}
