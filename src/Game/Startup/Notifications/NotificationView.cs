/*
 * Ties one switch to its view model in both directions. Build makes the widgets and the view
 * around them; OnInitialize then binds the model's Mute to the switch and sends the player's
 * changes back through SetMute, which cancels the scheduled notifications when the switch goes on.
 */
using Engine.Binding;
using Game.UI.Buttons;

namespace Game.Startup.Notifications;

/// <summary>A small panel with the one switch that silences the reminders.</summary>
public sealed class NotificationView : View<NotificationViewModel>
{
    static readonly TextId Title = new(3202);
    static readonly TextId MuteText = new(3223);

    public required UISliderToggle mute;
    public required Button btnClose;

    /// <summary>Give it a model and reveal it.</summary>
    public static NotificationView Build()
    {
        var mute = UISliderToggle.Build(MuteText);
        var window = Ui.Window(Title, Ui.Well(Ui.Row(Ui.Icon("ui/bell", 44), mute.Grow())).Pad(16)).Sized(500);
        return Ui.Canvas(Depth.Popup, window).Named("Reminders")
            .Node.Add(new NotificationView { mute = mute, btnClose = window.Close });
    }

    protected override void OnInitialize()
    {
        // Mute notifies on every write, so writing an unchanged value also reaches the switch.
        Bind(model => model.Mute, mute.SetOn);
        mute.OnValueChange = on => Model.SetMute(on);
        btnClose.Clicked += Hide;
    }
}
