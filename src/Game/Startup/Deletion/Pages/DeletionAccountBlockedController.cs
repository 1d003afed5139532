/*
 * Wires its view once in DoStart, then takes each reported deletion through Execute, which fills
 * in the name and pin code and starts the countdown. DoStart must come first, because the
 * countdown has no callbacks and onTick no target until then.
 */
namespace Game.Startup.Deletion.Pages;

/// <summary>Counts down to a deletion found at the login, and leads to the customer service.</summary>
public sealed class DeletionAccountBlockedController(DeletionAccountBlockedView page, string username, Action contact)
    : DeletionAbstractController<DeletionAccountBlockedView>(page), IDataHandler
{
    public Action? onOvertime;

    readonly DeletionCountdown countdown = new();

    public override void DoStart()
    {
        view.btnSubmit.Clicked += contact;
        onTick = countdown.Tick;
        countdown.onUpdate = text => view.expiredTime.Text = text;
        // Reads onOvertime when the countdown completes, so it may be assigned after DoStart.
        countdown.onCompleted = () => onOvertime?.Invoke();
        view.username.Text = username;
        view.expiredTime.Text = "0";
    }

    public void Execute(DeletionEntity.InvokeInboundEntity entity)
    {
        view.username.Text = entity.Username;
        view.pinCode.Text = entity.PinCode;
        countdown.Start(entity.ExpiredSeconds);
    }
}
