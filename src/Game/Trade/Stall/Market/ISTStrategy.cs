namespace Game.Trade.Stall.Market;

/// <summary>How one tab of the market fills itself from the model, and empties again.</summary>
public interface ISTStrategy
{
    void Execute();

    void Clear();
}
