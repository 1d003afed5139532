/*
 * Turns the form's input and button events into callbacks for RecoveryBindController, and moves
 * from the name to the code on submit.
 */
namespace Game.Startup.Recovery;

/// <summary>The form for a user name and its recovery code.</summary>
public sealed class RecoveryBindView : Component
{
    public required TextInput username;
    public required TextInput recoveryCode;
    public required Button btnConfirm;
    public required Button btnClose;

    public Action<string>? onUsernameChanged;
    public Action<string>? onRecoveryCodeChanged;
    public Action? onConfirm;
    public Action? onClose;

    /// <summary>
    /// The callbacks are looked up when an event fires, so the controller may set them after this
    /// has run.
    /// </summary>
    protected override void OnCreate()
    {
        username.Changed += text => onUsernameChanged?.Invoke(text);
        username.Submitted += _ => recoveryCode.Focus();
        recoveryCode.Changed += text => onRecoveryCodeChanged?.Invoke(text);
        // Submitting the code does the same as the confirm button, length check included.
        recoveryCode.Submitted += _ => onConfirm?.Invoke();
        btnConfirm.Clicked += () => onConfirm?.Invoke();
        btnClose.Clicked += () => onClose?.Invoke();
    }
}
