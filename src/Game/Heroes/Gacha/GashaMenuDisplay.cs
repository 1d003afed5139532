using Game.Data.Gasha;
using Game.Data.Queries.Gasha;
using Game.UI.Buttons;
using Game.UI.Widgets;

namespace Game.Heroes.Gacha;

/// <summary>Shows the tab of each pool only while one of its sale windows is open.</summary>
public sealed class GashaMenuDisplay(GashaScheduleController schedules)
{
    /// <summary>Tab i stands for the i-th pool of the table, which lists its pools by gasha id.</summary>
    public void Init(GashaDefObject pools, UISelectGroup tabs)
    {
        foreach (var (button, pool) in tabs.Buttons.Zip(pools.Rows))
            DoUpdate(button, pool.GashaId);
    }

    public void DoUpdate(UISelectButtonEntity button, int gashaId) =>
        button.Node.Active = schedules.ContainsByGashaId(gashaId) && schedules.Active(gashaId);
}
