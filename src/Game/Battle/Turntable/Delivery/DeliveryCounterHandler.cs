using Game.UI.Ranks;

namespace Game.Battle.Turntable.Delivery;

/// <summary>The picks left in the round, with a lamp for each, and the rounds left.</summary>
public sealed class DeliveryCounterHandler : Component
{
    public Action? doneAction;
    public required Label txtAmount;
    public required UIImageSeqAnimation powerBar;
    public required Label txtRound;

    int _count;
    int _max;

    public void UpdateDisplay(int value)
    {
        _count = value;
        txtAmount.Text = $"{value}";
        powerBar.SetIndex(value - 1);
    }

    /// <summary>Counts one pick; the pick that empties the round ends it before the counter fills again.</summary>
    public void Decrease()
    {
        UpdateDisplay(_count - 1);
        if (_count >= 1)
            return;
        doneAction?.Invoke();
        UpdateDisplay(_max);
    }

    public void SetRound(int round) => txtRound.Text = $"{round}";

    public void SetMax(int max)
    {
        _max = max;
        UpdateDisplay(max);
    }

    public void DoReset() => UpdateDisplay(_max);

    public bool IsActive() => _count > 0;

    public int GetCount() => _count;
}
