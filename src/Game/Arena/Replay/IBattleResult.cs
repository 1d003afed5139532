namespace Game.Arena.Replay;

/// <summary>A panel that ends the replay.</summary>
public interface IBattleResult
{
    void DoShow(Component host);

    void DoHide();

    void DoUpdate(BattleTurnDef turn);
}
