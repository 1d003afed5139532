/*
 * Carries a name and a code to two labels, and clicks back out through callbacks that another
 * class assigns. OnCreate wires the buttons; a click reads its callback and the label's text at
 * that moment, so both may be set later, and a click without a callback does nothing.
 */
namespace Game.Startup.Recovery;

/// <summary>Shows a user name and its recovery code, each with a copy button.</summary>
public sealed class RecoveryCodeView : Component
{
    public required Label txtUsername;
    public required Label txtCode;
    public required Button btnCopyUsername;
    public required Button btnCopyCode;
    public required Button btnConfirm;

    public Action<string>? onUsernameCopy;
    public Action<string>? onCodeCopy;
    public Action? onConfirm;

    public void SetUsername(string username) => txtUsername.Text = username;

    public void SetCode(string code) => txtCode.Text = code;

    protected override void OnCreate()
    {
        btnCopyUsername.Clicked += () => onUsernameCopy?.Invoke(txtUsername.Text);
        btnCopyCode.Clicked += () => onCodeCopy?.Invoke(txtCode.Text);
        btnConfirm.Clicked += () => onConfirm?.Invoke();
    }
}
