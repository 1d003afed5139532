using Common.Formulas;

namespace Server.Players;

/// <summary>
/// A mode's energy, which regenerates by the same table values as the client counts with. The row's countdown is the
/// time to the next step.
/// </summary>
public sealed class Energy(int max, TimeSpan interval, int step, string column = "v")
{
    public int Max => max;

    public TimeSpan Interval => interval;

    public int Step => step;

    /// <summary>The row's column that holds the energy.</summary>
    public string Field => column;

    /// <summary>Stands for a mode whose table has no settings.</summary>
    static readonly Energy None = new(0, TimeSpan.FromHours(1), 0);

    public static Energy Arena(TableSet tables) => BySeconds(tables["def_new_arena"].Find(1));

    public static Energy Stories(TableSet tables) => BySeconds(tables["def_drama"].Find(1));

    public static Energy Racing(TableSet tables) => ByInterval(tables["racing_game_def"].Find(1), TimeSpan.FromSeconds(1));

    public static Energy WorldTour(TableSet tables) =>
        ByInterval(tables["def_world_travel_map_setting"].Find(1), TimeSpan.FromSeconds(1)).In("d2");

    public static Energy Merge(TableSet tables, int mode) =>
        ByInterval(tables["def_merge_puzzle"].Find("game_mode", mode), TimeSpan.FromMinutes(1));

    public static Energy Chapters(TableSet tables) => tables["compass_rule_def"].Find(1) is { } rule
        ? new(rule["energy_max"], TimeSpan.FromMinutes(rule["energy_interval_minutes"]), rule["energy_recovery"])
        : None;

    /// <summary>The same energy, kept in another column.</summary>
    Energy In(string column) => new(Max, Interval, Step, column);

    /// <summary>Books the steps that have passed. A row that never had energy starts full.</summary>
    public void Refresh(Row row, DateTimeOffset now)
    {
        if (row.EndsAt is not { } next)
        {
            row[Field] = Max;
            row.EndsAt = now + Interval;
        }
        else if (next <= now)
        {
            var steps = 1 + (now - next).Ticks / Interval.Ticks;
            row[Field] = EnergyRecovery.After(row[Field], steps, Step, Max);
            row.EndsAt = next.AddTicks(steps * Interval.Ticks);
        }
    }

    /// <summary>The countdown keeps its beat even if the energy was full, because a client's running one does too.</summary>
    /// <exception cref="Refusal">There is too little.</exception>
    public void Spend(Row row, int cost, DateTimeOffset now)
    {
        Refresh(row, now);
        if (cost < 0 || row[Field] < cost)
            throw Refusal.NotEnoughEnergy;
        row[Field] -= cost;
    }

    static Energy BySeconds(TableRow? rule) => rule is null
        ? None
        : new(rule["energy_max"], TimeSpan.FromSeconds(rule["energy_recover_seconds"]), rule["energy_recover_value"]);

    static Energy ByInterval(TableRow? rule, TimeSpan unit) =>
        rule is null ? None : new(rule["energy_max"], unit * rule["energy_recovery_interval"], rule["energy_recovery_count"]);
}
