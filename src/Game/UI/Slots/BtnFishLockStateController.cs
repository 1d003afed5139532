/*
 * Shows an open or a closed padlock on a button and passes clicks on to onClick. A click does not
 * change the picture: the owner must call SetLock with the new state. A slot starts out unlocked.
 */
namespace Game.UI.Slots;

/// <summary>The padlock that protects a fish from being used up.</summary>
public sealed class BtnFishLockStateController : Component
{
    public required Button btn;
    public required Node locked;
    public required Node unlocked;
    public Action? onClick;

    public static BtnFishLockStateController Build()
    {
        var closed = Ui.Shape(Theme.Plate(Tone.Warn, 99), Ui.Icon("ui/lock", 28)).Named("Locked").Inactive();
        var open = Ui.Shape(Theme.Plate(Tone.Plain, 99), Ui.Icon("ui/unlock", 28)).Named("Unlocked");
        var button = Ui.Pressable(Ui.Stack(closed, open)).Named("Lock").Size(46);
        return button.Node.Add(new BtnFishLockStateController { btn = button, locked = closed, unlocked = open });
    }

    /// <summary>
    /// Both pictures switch together, so that one of them shows at a time.
    /// </summary>
    public void SetLock(bool value) => (locked.Active, unlocked.Active) = (value, !value);

    protected override void OnStart() => btn.Clicked += () => onClick?.Invoke();
}
