/*
 * Shows a goods icon with the player's balance, read from the cashier at start and again whenever
 * a command arrives. OnStart registers for commands and OnDestroy unregisters, both only for a
 * goods id of 1 or more.
 */
using Game.Net.Dispatch;
using Game.Framework.Localisation;
using Game.Framework.Repositories;

namespace Game.Heroes.Gacha;

/// <summary>How much the player holds of one goods, kept up to date after every reply.</summary>
public sealed class GashaGoodsVendor : Component
{
    public required int goodsId { get; init; }
    public required Label txtCount { get; init; }
    public required Node body { get; init; }
    public required Image image { get; init; }

    public static Node Build(int goodsId)
    {
        var image = Ui.Icon(null, 36).Named("Icon");
        var count = Ui.Label("", TextStyle.Outlined).Named("Count");
        var body = Ui.Shape(Theme.Counter, Ui.Row(image, count).Gap(6)).Pad(12, 4).MinSize(150, 0).Named($"Vendor{goodsId}");
        return body.Node.With(new GashaGoodsVendor { goodsId = goodsId, txtCount = count, body = body.Node, image = image });
    }

    protected override void OnStart()
    {
        // An id below 1 means there is nothing to count, so the counter hides and never registers.
        if (goodsId < 1)
        {
            body.Active = false;
            return;
        }

        ExtensionProxy.Register(OnCommand);
        DoUpdate();
        // The icon is set only at the end of the frame, after the count is already shown.
        After(Wait.EndOfFrame, () => image.Sprite = IconRepository.Instance.GetSprite(goodsId));
    }

    protected override void OnDestroy()
    {
        // The same limit as in OnStart, so only a handler that was registered is removed.
        if (goodsId >= 1)
            ExtensionProxy.Unregister(OnCommand);
    }

    public void DoUpdate() => txtCount.Text = LocalizationUtils.FormatNumber(Player.Instance.GetPlayerBank().Cashier.FindByGoodsId(goodsId));

    void OnCommand(ProtoCmd _) => DoUpdate();
}
