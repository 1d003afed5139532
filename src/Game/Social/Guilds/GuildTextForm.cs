/*
 * Gives two text forms their shared layout and their path from typing to sending. A subclass calls
 * Build with a factory for its own component, SetMessage fills in the text to start from, and
 * Confirm checks the text, passes it to the subclass's Send and closes the form.
 */
using Game.Data.Texts;

namespace Game.Social.Guilds;

/// <summary>What the message board's form and the recruiting text's form share: a text checked against the word bank, then sent.</summary>
public abstract class GuildTextForm : GuildMessageAbstract
{
    static readonly TextId Ok = new(2502);
    static readonly TextId No = new(2503);
    const int MaxLength = 120;

    public required Button BtnConfirm;
    public required Button BtnCancel;
    public required TextInput contentInput;

    protected static T Build<T>(TextId title, string name, Func<Button, Button, TextInput, T> make) where T : GuildTextForm
    {
        var input = Ui.TextInput("", maxLength: MaxLength).Named("Text");
        var confirm = Ui.Button(Ok, Tone.Confirm).Named("Confirm").MinSize(150);
        var cancel = Ui.Button(No, Tone.Warn).Named("Cancel").MinSize(150);
        var form = Form(title, Ui.Column(input, Ui.Row(cancel, Ui.Spacer(), confirm)).Gap(Theme.WideGap), 640);
        // With the frame's own close button hidden, the form is left by its cancel or confirm
        // button.
        form.Close.Node.Active = false;
        return form.Node.Named(name).Add(make(confirm, cancel, input));
    }

    public virtual void SetMessage(string text) => contentInput.Text = text;

    public override void DoHide() => Node.Active = false;

    public override void DoShow() => ShowForm();

    protected abstract void Send(string text);

    protected override void OnStart()
    {
        BtnConfirm.Clicked += Confirm;
        BtnCancel.Clicked += Close;
    }

    void Confirm()
    {
        var text = contentInput.Text;
        // A refused text is not sent, and the form stays open with the text still in it.
        if (!FileManager.Instance.Get<WordBankObject>().IsSuccess(text))
            return;
        Send(text);
        Close();
    }
}
