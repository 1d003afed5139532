using Engine.Binding;

namespace Game.Events.Adverts;

/// <summary>The offer: what the advert earns, the vouchers held, and the ways to pay for it.</summary>
public sealed class AdvertisingView : View<AdvertisingViewModel>
{
    public required Button btnWatch { get; init; }
    public required Button btnVoucher { get; init; }
    public required Label txtContent { get; init; }
    public required Label txtVoucher { get; init; }

    protected override void OnInitialize()
    {
        Bind(model => model.Content, text => txtContent.Text = text);
        Bind(model => model.Voucher, count => txtVoucher.Text = $"{Model.VoucherName}  <size=28><b>×{count}</b></size>");
        btnWatch.Clicked += () => Model.OnWatchAd?.Invoke();
        btnVoucher.Clicked += () => Model.OnUseVoucher?.Invoke();
    }
}
