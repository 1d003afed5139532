using Common.Formulas;

namespace Server.Trade;

/// <summary>
/// When a deal package is on sale for a player: inside its display dates, inside one of its windows of account age when it
/// has any, with the VIP experience it asks for and while the player has purchases of it left. Daily packages may be
/// bought again each day.
/// </summary>
static class DealPackages
{
    const int Daily = 1;

    /// <summary>The account's age in days, which the new day keeps.</summary>
    const string AccountDays = "d3";

    const string VipExperience = "d4";

    public static void CheckOnSale(Player player, TableRow package)
    {
        var now = Calendar.Local(player.World.Now);
        var (start, end) = (Calendar.Parse(package.Text("display_start_date")).DateTime, Calendar.Parse(package.Text("display_end_date")).DateTime);
        if (!DateWindows.Holds(start, end, now))
            throw Refusal.Unavailable;

        var days = player.Profile[AccountDays];
        var windows = player.Tables["deal_package_schedule_def"].Where("package_id", package.Id).ToList();
        if (windows.Count > 0 && !windows.Any(window => window["start_days"] <= days && days < window["end_days"]))
            throw Refusal.Unavailable;

        // A hero's package is on sale for the first days after the player got that hero.
        foreach (var hero in player.Tables["deal_package_hero_schedule_def"].Where("package_id", package.Id))
        {
            if (HeroAges.DaysWith(player, hero["goods_id"]) is not { } held || held < hero["start_days"] || held >= hero["end_days"])
                throw Refusal.Unavailable;
        }
        if (package["vip_exp"] > player.Profile[VipExperience])
            throw Refusal.LevelTooLow;
        if (player.Rows(RecordKeys.DealLog).Find(package.Id) is { } bought && bought["c"] >= package["purchase_count"])
            throw Refusal.AtLimit;
    }

    [On]
    static void Renew(Player player, DayStarted _)
    {
        var log = player.Rows(RecordKeys.DealLog);
        foreach (var package in player.Tables["deal_package_def"].Where("type", Daily))
        {
            if (log.Find(package.Id) is { } bought)
                bought["c"] = 0;
        }
    }
}
