using Game.UI.Buttons;
using Game.UI.Dialogs;

namespace Game.Battle.Turntable.Views;

/// <summary>
/// Drives the battle's buttons: a press of the hit button picks, the cooldown button stands in for it while the head
/// rests, and the automatic battle presses it at random short waits while its switch is on.
/// </summary>
public sealed class CompassMainViewController : Component
{
    public enum EState
    {
        Normal,
        Cooldown,
    }

    const int LeaveDialog = 158;

    public event Action? HitAction;

    public Action? ExitAction;
    public required CompassMainView mainView;
    public required CompassRoundController roundController;

    Routine? autoLoop;

    public EState State { get; private set; }

    public void SetState(EState state)
    {
        State = state;
        mainView.BtnHit.Node.Scale = state == EState.Normal ? Vector2.One : Vector2.Zero;
        mainView.CooldownButton.Node.Scale = state == EState.Normal ? Vector2.Zero : Vector2.One;
    }

    public void SetCooldown(float value)
    {
        SetState(EState.Cooldown);
        mainView.CooldownButton.SetMax(value);
        mainView.CooldownButton.Play();
    }

    /// <summary>Off, the cooldown button stands in for the hit button only while a cooldown runs: over an idle hit button it would leave nothing to press.</summary>
    public void SwitchButtonMode(bool value)
    {
        mainView.BtnAuto.Node.Scale = value ? Vector2.One : Vector2.Zero;
        if (value)
        {
            mainView.CooldownButton.Node.Scale = Vector2.Zero;
            StartAuto();
        }
        else
        {
            SetState(mainView.CooldownButton.Active ? EState.Cooldown : EState.Normal);
            Stop();
        }
    }

    public void SetRounds(int current, int max) => roundController.SetValue(current, max);

    /// <summary>Ends the automatic battle.</summary>
    public void Stop()
    {
        autoLoop?.Stop();
        autoLoop = null;
    }

    protected override void OnStart()
    {
        EventListener.Get(mainView.BtnHit.Node).onDown = _ => HitAction?.Invoke();
        mainView.BtnExit.Clicked += () => DialogManager.Dialogs.Show(LeaveDialog, () =>
        {
            DialogManager.Dialogs.Hide();
            ExitAction?.Invoke();
        }, DialogManager.Dialogs.Hide);
        mainView.CooldownButton.cooldownCompleted = () => SetState(EState.Normal);
        mainView.AutoBattle.OnValueChange = SwitchButtonMode;
        mainView.AutoBattle.SetOn(false);
        SwitchButtonMode(false);
        SetState(EState.Normal);
    }

    void StartAuto()
    {
        Stop();
        autoLoop = StartRoutine(AutoBattle());
    }

    IEnumerator<Wait> AutoBattle()
    {
        while (mainView.AutoBattle.IsOn())
        {
            var wait = Rng.Range(mainView.MinSeconds, mainView.MaxSeconds);
            HitAction?.Invoke();
            yield return Wait.Seconds(wait);
        }

        autoLoop = null;
    }
}
