/*
 * Locks the button on a click, calls onClick, and after the wait unlocks it and calls onUnlock.
 */
namespace Game.UI.Buttons;

/// <summary>Switches its node's button off for a while after each click.</summary>
public sealed class UILockButton : Component
{
    public float duration = 3;
    public Action? onClick;
    public Action? onUnlock;

    Button Button => field ??= Node.Get<Button>();

    protected override void OnCreate() => Button.Clicked += Lock;

    /// <summary>
    /// Enabling the component frees the button at once, even within the wait, and does not call
    /// onUnlock.
    /// </summary>
    protected override void OnEnable() => Button.Interactable = true;

    void Lock()
    {
        Button.Interactable = false;
        onClick?.Invoke();
        Log.Info("UILockButton");
        After(duration, () =>
        {
            Button.Interactable = true;
            onUnlock?.Invoke();
        });
    }
}
