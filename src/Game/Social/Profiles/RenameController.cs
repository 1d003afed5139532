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

    public void Show()
    {
        view.Node.Active = true;
        view.Node.LocalPosition = Vector3.Zero;
    }

    public void Hide() => view.Node.Active = false;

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
