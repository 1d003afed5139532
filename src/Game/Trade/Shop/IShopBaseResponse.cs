namespace Game.Trade.Shop;

/// <summary>A page that redraws itself from a reply of the shop.</summary>
public interface IShopBaseResponse
{
    void DoUpdate(ProtoCmd protoCmd);
}
