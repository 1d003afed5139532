using Engine.Binding;

namespace Game.Startup.Redeem;

/// <summary>The field for a gift code, and what such a code looks like.</summary>
public sealed class RedeemCodeView : View<RedeemCodeViewModel>
{
    public required TextInput input;
    public required Button btnSubmit;
    public int wordLength = 9;

    /// <summary>The letters that a code may begin with.</summary>
    public required IReadOnlyList<string> codeRules;

    public override void DoHide() => Node.LocalPosition = new Vector3(19999);

    protected override void OnInitialize()
    {
        btnSubmit.Clicked += Submit;
        input.Submitted += _ => Submit();
    }

    protected override void OnModelChanged(RedeemCodeViewModel? previous, RedeemCodeViewModel current)
    {
        current.onShow = DoShow;
        current.onPurge = () => input.Text = "";
    }

    void Submit() => Model.onSubmit?.Invoke(wordLength, codeRules, input.Text);
}
