using Engine.Widgets;

namespace Game.User.Profile;

/// <summary>Shows how long an offer for new accounts has left, and hides it once the account is too old.</summary>
public sealed class PlayerAccountCountdown : Component
{
    public required Node entity { get; init; }

    public required Label countdownText { get; init; }

    public int countdownDays { get; init; } = 14;

    /// <summary>Extra days, because the day of the account's creation is already part spent.</summary>
    public int countDownOffset { get; init; } = 1;

    protected override void OnStart()
    {
        var created = GameUtils.ConvertStringToDataTime(Player.Instance.GetPlayerInfo().CreateDate).Date;
        StartRoutine(CountDown(new DateSchedule(created, created.AddDays(countdownDays + countDownOffset))));
    }

    IEnumerator<Wait> CountDown(DateSchedule schedule)
    {
        // A schedule is judged by the login date, so only the seconds left tell that it ended since then.
        while (schedule.IsActive() && schedule.GetEndSeconds() > 0)
        {
            countdownText.Text = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM((int)schedule.GetEndSeconds());
            yield return Wait.Seconds(1);
        }

        entity.Active = false;
    }
}
