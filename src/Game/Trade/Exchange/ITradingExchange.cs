namespace Game.Trade.Exchange;

/// <summary>The controller of one state of the ship.</summary>
public interface ITradingExchange
{
    void Destroy();

    void Init();

    void DoShow();

    void DoHide();

    void DoRefresh();
}
