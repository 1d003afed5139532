using Game.Framework.EventBus;
using Game.Tasks.Access;
using Game.Town.Root;
using Game.Trade.Shop;

namespace Game.UI.Currency;

/// <summary>Opens the diamond store from a currency bar.</summary>
public sealed class CurrencyDiamond : Component
{
    public required AccessController accessController;

    /// <summary>The plus button, or none in a game without a shop.</summary>
    public static Button? BuildButton() => Scenes.Exists(nameof(EScene.ShopScene))
        ? Ui.RoundButton("ui/plus", Tone.Confirm, 32).Named("Buy").Gated(AccessController.EId.Store, out var gate)
            .With(new CurrencyDiamond { accessController = gate })
        : null;

    protected override void OnStart() => accessController.callback = () =>
    {
        if (accessController.Active && GameRoom.Existing?.IsSnapToGridRunning() != true && !Player.Instance.IsTutorial())
            Notification.Instance.OpenShop((int)ShopController.ETagId.DiamondStore);
    };
}
