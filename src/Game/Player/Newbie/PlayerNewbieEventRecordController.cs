/*
 * Finds the first stored programme that has not expired and hands out its fields. Each field
 * getter goes through Get, which searches the record afresh, so only the record itself is kept
 * between calls. A getter throws when no programme is running, even if the record still holds
 * expired ones.
 */
using Game.Framework.Timers;
using Game.User.Registries;

namespace Game.User.Newbie;

/// <summary>Reads the newcomers' programme that is running. Ask <see cref="Active"/> first.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerNewbieEventRecordController)]
public sealed class PlayerNewbieEventRecordController(Player player) : PlayerController(player)
{
    public PlayerNewbieEventRecord Record => field ??= Player.Get<PlayerNewbieEventRecord>();

    const int SecondsPerDay = 24 * 60 * 60;

    PlayerNewbieEventRecordDef? Running
    {
        get
        {
            foreach (PlayerNewbieEventRecordDef programme in Record.Stored)
            {
                if (!programme.IsExpired)
                    return programme;
            }

            return null;
        }
    }

    /// <summary>
    /// Expired programmes count too, so a record that is not empty can still have nothing running.
    /// </summary>
    public bool IsEmpty() => Record.Count == 0;

    public bool Active() => Running is not null;

    public PlayerNewbieEventRecordDef Get() =>
        Running ?? throw new ArgumentOutOfRangeException(null, "No newbie event is running.");

    public int GetId() => Get().Id;

    public int GetDefId() => Get().DefId;

    public int GetCountValue() => Get().CountValue;

    public TimerTrigger GetTimerTrigger() => Get().TimerTrigger;

    public int GetProgress() => Get().CompletionProgress;

    /// <summary>The day of the programme, from 1, on which the player logged in.</summary>
    public int GetDays()
    {
        var started = GameServerDateTime.ToUnixSeconds(GameUtils.ConvertStringToDataTime(Get().CreatedDate));
        // Counts 24-hour steps from the start, not midnights: 90,000 seconds after it, 90000 /
        // 86400 is cut to 1, so this is day 2.
        return (int)(Math.Abs(GameServerDateTime.GetSeconds() - started) / SecondsPerDay) + 1;
    }
}
