/*
 * DoStart connects the button, the one-second tick and the countdown's text to the view, and
 * Execute fills in the pin and starts the count. Unlike the blocked page, it keeps the name given
 * at construction and does nothing special when the countdown completes.
 */
namespace Game.Startup.Deletion.Pages;

/// <summary>Counts down to a deletion that has just been requested, and offers to cancel it.</summary>
public sealed class DeletionWaitingController(DeletionWaitingView page, string productName, string username, Action cancel)
    : DeletionAbstractController<DeletionWaitingView>(page), IDataHandler
{
    readonly DeletionCountdown countdown = new();

    public override void DoStart()
    {
        view.btnSubmit.Clicked += cancel;
        onTick = countdown.Tick;
        countdown.onUpdate = text => view.expiredTime.Text = text;
        view.username.Text = username;
        view.productName.Text = productName;
    }

    public void Execute(DeletionEntity.InvokeInboundEntity entity)
    {
        view.pinId.Text = entity.PinCode;
        countdown.Start(entity.ExpiredSeconds);
    }
}
