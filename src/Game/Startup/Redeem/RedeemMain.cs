/*
 * Builds the gift code window and joins its view to a new RedeemCodeViewModel. A submitted code
 * goes from the view to the model and on to the server; the reply comes back separately, through
 * the listener that InitExtension registers, and ends in OnRedeemed.
 */
using Game.Net.Dispatch;

namespace Game.Startup.Redeem;

/// <summary>The screen that trades a gift code for goods. The server says by itself what became of the code.</summary>
public sealed class RedeemMain : ExtensionBase
{
    static readonly TextId Title = new(3207);
    static readonly TextId Introduction = new(3240);
    static readonly TextId Submit = new(3241);

    public required RedeemCodeView view;
    public required Button btnClose;

    public override EScene GetScene() => EScene.RedemptionScene;

    [Scene(EScene.RedemptionScene)]
    static Node Build()
    {
        // The view's wordLength stays at 9 while the field takes 24 characters, so a code that is
        // too long is refused by the model, not cut short.
        var view = new RedeemCodeView
        {
            input = Ui.TextInput(Title, maxLength: 24).Named("Code"),
            btnSubmit = Ui.Button(Submit, Tone.Confirm).Named("Submit"),
            codeRules = ["T", "S"],
        };
        var page = Ui.Column(Illustration.Beside("ui/gift", Introduction), Ui.Row(view.input.Grow(), view.btnSubmit));
        var window = Ui.Window(Title, page.Gap(Theme.WideGap)).Sized(600);
        return Ui.Canvas(Depth.Popup, window.With(view)).With(new RedeemMain { view = view, btnClose = window.Close });
    }

    protected override void InitExtension() =>
        AddActionListener(WorldMapExtension.Code, WorldMapExtension.RedeemCode, OnRedeemed);

    protected override void DoStart()
    {
        btnClose.Clicked += EscapeAction;
        // Setting the model is what gives it onShow and onPurge, so it must come before Reveal.
        view.Model = new RedeemCodeViewModel();
        view.Reveal();
    }

    void OnRedeemed(ProtoCmd reply)
    {
        // The goods are booked from the reply before the field is emptied for another code.
        Player.Instance.GetPlayerBank().Update(reply);
        view.Model.onPurge?.Invoke();
    }
}
