namespace Game.Events.Deposit;

/// <summary>
/// The frame of the first-deposit scene: its close button, and a link to the deposit page where a scene has one. The
/// close button is the window's, whose frame hands its press (and the back key) to <see cref="onClose"/>.
/// </summary>
public sealed class FirstDepositEventView : Component
{
    public Action? onClose { get; set; }
    public Action? onOpenDeposit { get; set; }

    public required Button btnClose { get; init; }
    public Button? btnOpenDeposit { get; init; }

    protected override void OnStart() => btnOpenDeposit?.Clicked += () => onOpenDeposit?.Invoke();
}
