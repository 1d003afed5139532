using Game.Framework.BackKey;
using Game.Net.Lobby;
using Game.UI.Dialogs;

namespace Game.Social.Profiles;

/// <summary>Renames the player for a price, once the player has confirmed the new name. The game restarts after.</summary>
public sealed class RenameController(int goodsId, TextId costText, string currencyName, RenameView view, int price, DialogManager dialogs)
{
    const int ConfirmNameDialog = 175;

    static readonly TextId NotEnough = new(4);

    public void Start()
    {
        view.txtPrice.Text = BBCodeConverter.ReplaceText(costText, $"{price}");
        view.btnClose.Clicked += Hide;
        view.btnConfirm.Clicked += () => Send(view.input.Text);
        Hide();
    }

    // While the window is open, the back key closes it and leaves the profile open.
    public void Show()
    {
        view.Node.Active = true;
        view.Node.LocalPosition = Vector3.Zero;
        CustomEscapeManager.Existing?.Unregister(view.Node);
        CustomEscapeManager.Existing?.Register(view.Node, Hide, purge: true);
    }

    public void Hide()
    {
        view.Node.Active = false;
        CustomEscapeManager.Existing?.Unregister(view.Node);
    }

    public void Send(string text)
    {
        var nickname = text.Trim();
        if (nickname == "")
            return;
        if (!Player.Instance.GetPlayerBank().Cashier.TryPayment(goodsId, price))
        {
            DialogManager.Bubbles.Create(goodsId, NotEnough, currencyName);
            return;
        }

        var cost = BBCodeConverter.ReplaceText(costText, $"{price}");
        dialogs.GetDialogHandler().ShowType15(
            ConfirmNameDialog, cost, nickname, () => WorldMapSender.SendRename(Player.Instance.NinId, nickname), null);
    }
}
