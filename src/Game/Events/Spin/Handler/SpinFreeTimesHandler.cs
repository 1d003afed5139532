using Game.User.Profile;

namespace Game.Events.Spin.Handler;

/// <summary>Shows the free spins left, and the free spin's button while there is one.</summary>
public sealed class SpinFreeTimesHandler(Node btnFree, Label txtFreeTimes, PlayerSettingController settings)
{
    public void Refresh()
    {
        var left = settings.GetSpinFreeTimes();
        txtFreeTimes.Text = $"X{left}";
        btnFree.Active = left > 0;
    }
}
