/*
 * Lets the player type a guild name and pay diamonds to found a guild. The static builder makes
 * the form, OnStart loads the word bank and the price and wires the buttons, and DoShow empties
 * the input for each opening. Confirm checks the name first and then goes through the cashier,
 * with the request to the server placed in the payment callback.
 */
using Game.Data.Shop;
using Game.Data.Texts;
using Game.UI.Dialogs;

namespace Game.Social.Guilds;

/// <summary>The form that founds a guild: its name, and what founding costs.</summary>
public sealed class GuildCreateView : GuildMessageAbstract
{
    static readonly TextId Title = new(4891);
    static readonly TextId NameHint = new(4895);
    static readonly TextId PriceCaption = new(4896);
    static readonly TextId Ok = new(2502);
    static readonly TextId No = new(2503);

    public required TextInput guildNameInput;
    public required Button BtnOk;
    public required Button BtnNo;
    public required Label txtMemory;
    public required Image imgCurrency;

    /// <summary>
    /// Both are filled in OnStart, before the buttons are wired, so Confirm can rely on them.
    /// </summary>
    WordBankObject wordBank = null!;
    ConsumptionDef price = null!;

    public static GuildCreateView Build()
    {
        var input = Ui.TextInput(NameHint, maxLength: 16).Named("Name");
        var currency = Ui.Icon(size: 36);
        var cost = Ui.Label("", TextStyle.Strong).Verbatim().Named("Price");
        var ok = Ui.Button(Ok, Tone.Confirm).Named("Ok").MinSize(150);
        var no = Ui.Button(No, Tone.Warn).Named("No").MinSize(150);
        var content = Ui.Column(
            input,
            Ui.Row(Ui.Label(PriceCaption, TextStyle.Caption), currency, cost).Gap(6).Centered(),
            Ui.Row(no, Ui.Spacer(), ok)).Gap(Theme.WideGap);
        var form = Form(Title, content, 560);
        // With the form's own close button switched off, the player leaves through No or through a
        // completed payment.
        form.Close.Node.Active = false;
        return form.Node.Named("GuildCreateView").Add(new GuildCreateView
        {
            guildNameInput = input,
            BtnOk = ok,
            BtnNo = no,
            txtMemory = cost,
            imgCurrency = currency,
        });
    }

    public override void DoHide() => Node.Active = false;

    public override void DoShow()
    {
        ShowForm();
        guildNameInput.Text = "";
    }

    protected override void OnStart()
    {
        wordBank = FileManager.Instance.Get<WordBankObject>();
        price = FileManager.Instance.Get<ConsumptionObject>().Get(ConsumptionObject.EId.Id1);
        txtMemory.Text = $"{price.CountValue}";
        imgCurrency.Sprite = Framework.Repositories.IconRepository.Instance.GetSprite(GoodsConverter.DIAMOND);
        BtnOk.Clicked += Confirm;
        BtnNo.Clicked += Close;
    }

    void Confirm()
    {
        // The name is read once into a local, so the callback sends exactly the text that was
        // checked, even if the input changes while the payment dialog is open.
        var name = guildNameInput.Text;
        // A rejected name ends here with the form still open and nothing charged or sent.
        if (!wordBank.IsSuccess(name))
            return;
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(FoundingDialog, price.CountValue, GoodsConverter.DIAMOND, () =>
        {
            GuildSender.SendCreateGuild(Player.Instance.NinId, name, name);
            Close();
            DialogManager.Dialogs.Hide();
        });
    }

    const int FoundingDialog = 188;
}
