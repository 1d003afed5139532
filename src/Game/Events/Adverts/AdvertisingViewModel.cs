using Engine.Binding;
using Game.Data.Catalogue;
using static Game.Events.Adverts.AdNetworkBridge;

namespace Game.Events.Adverts;

/// <summary>What the advert offer shows: its text and how many vouchers the player holds.</summary>
public sealed class AdvertisingViewModel(AdvertisingEvent offer) : ViewModel
{
    public Action? OnUseVoucher { get; set; }
    public Action? OnWatchAd { get; set; }

    /// <summary>What the reward is for, as the server is told it.</summary>
    public int RedisValue { get; } = offer.Value;

    public int TextId { get; } = offer.TextId;
    public IReadOnlyList<string> ReplaceNames { get; } = offer.ReplaceNames;
    public AdvertisingMain.EType Type { get; } = offer.Type;
    public ELocal Local { get; } = offer.Local;

    public string VoucherName { get; private set; } = "";

    public Bindable<string> Content { get; } = new("");

    public Bindable<string> Voucher { get; } = new("");

    /// <summary>The vouchers in the player's wallet.</summary>
    public static int GetVoucher() => Player.Instance.GetPlayerBank().Wallet.GetByGoodsId(GoodsConverter.Voucher);

    protected override void OnInitialize()
    {
        VoucherName = GoodsManager.Instance.GetGoodsDefByGoodsId(GoodsConverter.Voucher).StrName;
        Content.Value = BBCodeConverter.ReplaceText(FileManager.Instance.GetTextFromTextObject(TextId), ReplaceNames);
        Voucher.Value = $"{GetVoucher()}";
    }
}
