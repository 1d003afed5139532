/*
 * Finds the pass id on the scene's BattlePassMain above this node and looks up its schedule once,
 * at start. A routine then rewrites the label every second from the time left.
 */
using Game.Data.BattlePass;
using Game.Data.Queries.BattlePass;

namespace Game.Events.BattlePass.Controller;

/// <summary>How long the pass's season still runs, counted down once a second.</summary>
public sealed class BattlePasTimeSchedule : Component
{
    static readonly Wait OneSecond = Wait.Seconds(1);

    BattlePassScheduleDef? schedule;

    public required Label txtExpiredDate { get; init; }

    protected override void OnStart()
    {
        var main = Node.FindAbove<BattlePassMain>() ?? throw new InvalidOperationException("The season's countdown needs its pass scene.");
        schedule = FileManager.Instance.GetDataController<BattlePassScheduleController>().FindByPassId(main.GetPassId());
        StartRoutine(Tick());
    }

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            // A missing schedule and one already past its end both count as zero, so the label
            // never gets a negative time.
            var seconds = schedule is null ? 0 : Math.Max(0, (int)schedule.DateSchedule.GetEndSeconds());
            txtExpiredDate.Text = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(seconds);
            yield return OneSecond;
        }
    }
}
