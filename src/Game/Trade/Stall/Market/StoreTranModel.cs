namespace Game.Trade.Stall.Market;

/// <summary>What the market has been told while it is open.</summary>
public sealed class StoreTranModel
{
    public StoreDollItem DollItem { get; } = new();

    public StorePromotionItem PromotionItem { get; } = new();
}
